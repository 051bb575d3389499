namespace Brambleworks.Engine;

/// <summary>
/// A node's named motions: the scene says what each name does, and the logic only sets names. It may be used before its
/// node is shown, and stands still while it is hidden or disabled. An unknown name is logged as an error.
/// </summary>
public sealed class Animator : Component
{
    readonly List<Track> tracks = [];

    public Animator OnTrigger(string name, Clip clip) => Define(new Track(name, clip, null));

    /// <summary>An endless <paramref name="whenSet"/> runs for as long as the bool is set.</summary>
    public Animator OnBool(string name, Clip whenSet, Clip? whenCleared = null) => Define(new Track(name, whenSet, whenCleared));

    /// <summary>Plays a clip over and over from now on.</summary>
    public Animator Loop(Clip clip)
    {
        tracks.Add(new Track("", clip, null) { Playback = new Playback(clip.Forever(), Node) });
        return this;
    }

    /// <summary>Plays the named clip. If it is still playing it is finished first, so that motions never pile up.</summary>
    public void SetTrigger(string name)
    {
        if (Named(name) is not { } track)
            return;
        track.Playback?.Finish();
        Begin(track, track.WhenSet);
    }

    public void SetBool(string name, bool value)
    {
        if (Named(name) is not { } track || track.IsSet == value)
            return;
        track.IsSet = value;

        // The way back starts from wherever the way there has got to; only a loop is first brought to rest.
        if (track.Playback is { IsEndless: true })
            track.Playback.Finish();
        track.Playback?.Stop();
        Begin(track, value ? track.WhenSet : track.WhenCleared);
    }

    public bool GetBool(string name) => Named(name)?.IsSet == true;

    public bool IsPlaying(string name) => Named(name)?.Playback?.IsPlaying == true;

    /// <summary>A clip that has an end is under way, seen or not: a fade may be waiting to begin.</summary>
    public bool IsMoving => tracks.Exists(track => track.Playback is { IsPlaying: true, IsEndless: false });

    /// <summary>Jumps to the end of every clip that has one: for a restore that should not be seen to happen.</summary>
    public void Finish()
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Playback is { IsEndless: false } playback)
                playback.Finish();
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Playback?.Advance(World.Clock.Delta);
    }

    Animator Define(Track track)
    {
        tracks.Add(track);
        return this;
    }

    void Begin(Track track, Clip? clip)
    {
        track.Playback = clip is null ? null : new Playback(clip, Node);
        track.Playback?.Advance(0);
    }

    Track? Named(string name)
    {
        if (!IsAlive)
            return null;
        foreach (var track in tracks)
        {
            if (track.Name == name)
                return track;
        }
        Log.Error($"{this} has no motion \"{name}\".");
        return null;
    }

    sealed record Track(string Name, Clip WhenSet, Clip? WhenCleared)
    {
        public bool IsSet { get; set; }
        public Playback? Playback { get; set; }
    }
}
