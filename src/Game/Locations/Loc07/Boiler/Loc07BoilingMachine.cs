namespace Brambleworks.Game.Locations;

/// <summary>
/// The great berry boiler, the last machine of the garden. Its burner wants the spirit and the candle, its funnel the
/// sugar and the cup of water; then it cranks out a jar of jam, and three clicks on the jar end the game's last location.
/// </summary>
public sealed class Loc07BoilingMachine : SceneSingleton<Loc07BoilingMachine>
{
    public const string PartKey = "Loc07Part";

    /// <summary>Degrees that the jar leans as it swells on the first and the second click.</summary>
    const float Lean = 5;

    /// <summary>From the last click to the hand-over.</summary>
    const float WatchSeconds = 3;

    public required Node q719Slot, q720Slot, fire, water, berries, fxFireworks, jar;

    public bool alcoholAdded { get; private set; }

    public bool sugarAdded { get; private set; }

    public bool waterAdded { get; private set; }

    public bool candleAdded { get; private set; }

    /// <summary>Clicks on the jar since the scene started.</summary>
    public int pressCounter { get; private set; }

    static Loc07States Record => Progress.Loc07;

    public static bool IsJarTaken => ProfileManager.Instance.HasKey(PartKey);

    public void AddCandle()
    {
        candleAdded = true;
        Record.candle = true;
    }

    public void AddAlcohol()
    {
        alcoholAdded = true;
        Record.alchohol = true;
    }

    public void AddSugar()
    {
        sugarAdded = true;
        Record.sugar = true;
    }

    public void AddWater()
    {
        waterAdded = true;
        Record.water = true;
    }

    public void ShowFire(bool shown) => fire.Active = shown;

    public void ShowWater(bool shown) => water.Active = shown;

    public void ShowBerries(bool shown) => berries.Active = shown;

    public void ShowQ719Slot(bool shown) => q719Slot.Active = shown;

    public void ShowQ720Slot(bool shown) => q720Slot.Active = shown;

    public void ShowJar(bool shown) => jar.Active = shown;

    public void ShowHandler()
    {
        Record.handler = true;
        Node.Animate().SetTrigger("ShowHandler");
    }

    /// <summary>The jar comes out on the spout; the motion shows it, in a restore too.</summary>
    public void ShowBottle()
    {
        Record.bootle = true;
        Node.Animate().SetTrigger("ShowBottle");
    }

    protected override void OnStart()
    {
        if (Record.candle)
        {
            AddCandle();
            ShowFire(true);
        }
        if (Record.alchohol)
            AddAlcohol();
        if (alcoholAdded && candleAdded)
        {
            ShowFire(true);
            ShowQ719Slot(false);
            ShowQ720Slot(true);
        }
        if (Record.sugar)
            AddSugar();
        if (Record.water)
        {
            AddWater();
            ShowWater(true);
            ShowBerries(true);
        }
        if (sugarAdded && waterAdded)
        {
            Node.RestoreAtOnce(ShowHandler);
            ShowQ720Slot(false);
            Node.RestoreAtOnce(ShowBottle);
            ((Loc07Camera)LocSmoothCamera2D.Instance).ShowCinemaFX();
        }
        jar.OnClick(TakeJar);

        // A game left in the last seconds ends as it would have.
        if (IsJarTaken)
            After(0, LetOffTheFinale);
    }

    void TakeJar()
    {
        switch (pressCounter++)
        {
            case 0:
                jar.Animate().SetTrigger("Size2");
                jar.Rotation = Lean;
                break;
            case 1:
                jar.Animate().SetTrigger("Size3");
                jar.Rotation = -Lean;
                break;
            case 2:
                jar.Rotation = 0;
                LetOffTheFinale();
                break;
        }
    }

    /// <summary>The jar is taken, the fireworks go up and the view draws back; then the location hands over.</summary>
    void LetOffTheFinale()
    {
        pressCounter = 3;
        Finale.TakePart(jar, PartKey, "ACH_25");
        fxFireworks.Active = true;
        Effects.Show(Effects.Fireworks, fxFireworks);
        ((Loc07Camera)LocSmoothCamera2D.Instance).ZoomOut();
        Run(WaitThenLoadNext());
    }

    IEnumerable<Wait> WaitThenLoadNext()
    {
        yield return Wait.Seconds(WatchSeconds);
        GameManager.Instance.LoadNextLevel();
    }
}
