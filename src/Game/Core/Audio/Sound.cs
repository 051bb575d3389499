namespace Brambleworks.Game.Core;

/// <summary>The short way to play an effect.</summary>
public static class Sound
{
    public static void Play(string id) => SoundManager.Instance.PlayAudioFile(id);
}
