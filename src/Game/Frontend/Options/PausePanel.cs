namespace Brambleworks.Game.Frontend;

/// <summary>A plainer pause panel, which leaves the window flag to whoever opened it.</summary>
public sealed class PausePanel(Picture panel) : SettingsPanel<PausePanel>(panel)
{
    /// <summary>Marks the slider that a controller has selected.</summary>
    public required Node sliderPS;

    public void UnPauseGame()
    {
        Log.Info("Application unpaused!");
        GameManager.Instance.gamePauseStatus = false;
        Node.Destroy();
    }

    public void ToAboutPanel() => OpenBeside("UI/AboutPanel");

    public void ShowSliderPS(string targetName)
    {
        var slider = Array.Find([musicSlider, effectsSlider], slider => slider.Name == targetName);
        sliderPS.Active = slider is not null;
        sliderPS.WorldPosition = (slider?.Node ?? sliderPS).WorldPosition;
    }
}
