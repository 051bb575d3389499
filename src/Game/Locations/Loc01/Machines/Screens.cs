namespace Brambleworks.Game.Locations;

/// <summary>A machine that opens a puzzle, and shows a message once that is done.</summary>
public abstract class PuzzleScreen<T>(int puzzle) : SceneSingleton<T> where T : PuzzleScreen<T>
{
    public required Node successMessage;

    public virtual void ShowMG() => MiniGameManager.Instance.LoadMG(puzzle);

    public virtual void ShowSuccessMessage()
    {
        Node.Remove<CursorSearchCharger>();
        successMessage.Active = true;
    }

    protected override void OnStart()
    {
        LocationScene.AddOpener(Node, ShowMG);
        if (Progress.Loc01.IsMiniGameDone(puzzle))
            ShowSuccessMessage();
    }
}

/// <summary>The caterpillar's computer, which wants the code from the mirror.</summary>
public sealed class Loc01Computer() : PuzzleScreen<Loc01Computer>(Loc01MGManager.Computer)
{
    public static bool AwaitsCode =>
        Progress.Loc01 is { Q116Done: true, Q102Done: true, mg02Status: MirrorStage.Wait, mg05Done: false }
        && Journal.Instance.GetQuestTakenStatusByID("Q115");

    public override void ShowMG()
    {
        if (AwaitsCode)
            base.ShowMG();
    }

    public override void ShowSuccessMessage()
    {
        base.ShowSuccessMessage();
        Node.Require<Button>().Interactable = false;
    }

    protected override void OnCreate() => Node.Tag = "loc01 - MG05Computer";
}

/// <summary>The television in the jar. Nothing depends on its puzzle.</summary>
public sealed class Loc01Monitor() : PuzzleScreen<Loc01Monitor>(Loc01MGManager.Monitor)
{
    public override void ShowMG()
    {
        Sound.Play("loc01_click_to_tv");
        base.ShowMG();
    }
}

/// <summary>The mirror in the jar.</summary>
public sealed class Loc01NumbersComputer : Component
{
    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc01MGManager.Mirror);

    /// <summary>It is done only with the computer, which stands in another area.</summary>
    protected override void OnEnable()
    {
        if (Progress.Loc01.mg02Done)
            Node.Remove<CursorSearchCharger>();
    }
}
