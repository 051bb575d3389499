namespace Brambleworks.Game.Locations;

/// <summary>The start of location 1, which is left for its cutscene in the middle of play.</summary>
public sealed class Loc01Manager() : LocationManager(location: 1)
{
    protected override void StartMusic(SoundManager sound)
    {
        if (!GameManager.Instance.returnAfterCutscene)
        {
            base.StartMusic(sound);
            return;
        }
        GameManager.Instance.ReturnAfterCutscene(false);
        sound.PlayGameplayMusic(true);
        sound.UpdateMusicPauseTime();
    }
}
