namespace Brambleworks.Game.Locations;

/// <summary>The station's computer, whose screen lists the four repairs and which sees the location off.</summary>
public sealed class Loc03Computer : SceneSingleton<Loc03Computer>
{
    const float LeaveSeconds = 5;

    public required Node wheel;

    public void Hide()
    {
        Node.Animate().SetTrigger("Hide");
        ((Loc03Camera)LocSmoothCamera2D.Instance).ShowCinemaFX();
        Run(WaitThenLoadNext());
    }

    public void ShowWheel(bool shown) => wheel.Active = shown;

    IEnumerable<Wait> WaitThenLoadNext()
    {
        yield return Wait.Seconds(LeaveSeconds);
        GameManager.Instance.LoadNextLevel();
    }
}

/// <summary>The computer's screen: a lamp for each repair, and the fuel step once it has been read.</summary>
public sealed class Loc03ComputerScreen : SceneSingleton<Loc03ComputerScreen>
{
    protected override void OnFrame()
    {
        var manager = Loc03Manager.Instance;
        var animator = Node.Animate();
        animator.SetBool("ControlPanel(fixed)", manager.controlPanelStatus);
        animator.SetBool("Barometr(fixed)", manager.barometrStatus);
        animator.SetBool("Costume(fixed)", manager.costumeStatus);
        animator.SetBool("Engine(fixed)", manager.engineStatus);
        if (Journal.Instance.GetQuestTakenStatusByID("Q309") || Progress.Loc03.Q309Done)
            return;
        Journal.Instance.AddNewQuestByID("Q309");
        Loc03Computer.Instance.ShowWheel(false);
    }
}

/// <summary>The capsule's engine, which swells as the fuel goes in.</summary>
public sealed class Loc03Engine : SceneSingleton<Loc03Engine>
{
    public void Scale() => Node.Animate().SetTrigger("Scale");

    protected override void OnStart()
    {
        if (Progress.Loc03.Q309Done)
            Node.RestoreAtOnce(Scale);
    }
}

/// <summary>The control panel, whose swapped parts are a puzzle; solved, its balance swings true.</summary>
public sealed class Loc03ControlPanel : SceneSingleton<Loc03ControlPanel>
{
    public required Node mgPointer, balance;

    public void Hide()
    {
        mgPointer.Active = false;
        balance.Animate().SetTrigger("Active");
    }

    public void ShowMG()
    {
        if (!Progress.Loc03.mg05Done)
            MiniGameManager.Instance.LoadMG(Loc03MGManager.ControlPanel);
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.mg05Done)
            balance.RestoreAtOnce(Hide);
    }
}

/// <summary>The weather station on the roof, which is a puzzle before it can be taken down.</summary>
public sealed class Loc03WeatherStation : SceneSingleton<Loc03WeatherStation>
{
    public required Node mgPointer;

    public void Hide()
    {
        mgPointer.Active = false;
        Node.Active = false;
    }

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc03MGManager.WeatherStation);

    protected override void OnStart()
    {
        if (Progress.Loc03.mg04Done)
            Hide();
    }
}
