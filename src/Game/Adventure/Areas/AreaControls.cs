namespace Brambleworks.Game.Adventure;

/// <summary>Keeps the pointer off every area but the one that the camera was sent to.</summary>
public sealed class AreaBlocks : SceneSingleton<AreaBlocks>
{
    /// <summary>Each is named after the area that it covers.</summary>
    public required List<Node> blocks;

    public void ActivateBlock(string nameOfBlock) => blocks.ForEach(block => block.Active = block.Name != nameOfBlock);
}

/// <summary>Marks a way to another area.</summary>
public sealed class AreaChanger : Component
{
    protected override void OnStart()
    {
        Node.Ensure<CursorTransitionChanger>();
        Node.Ensure<GamepadDPADSwitcher>();
    }
}

/// <summary>A control that leads to one area.</summary>
public sealed class LocPointerToArea(string areaName) : Component
{
    public void MoveToArea() => LocSmoothCamera2D.Instance.GoToArea(areaName);

    protected override void OnStart()
    {
        Node.OnClick(MoveToArea);
        Node.Ensure<AreaChanger>();
    }
}

/// <summary>Says which area a control leads to, whatever leads there when it is clicked.</summary>
public sealed class AreaPassage : Component
{
    public required int to;

    /// <summary>The side on which the map puts that area; null for an area shown over another.</summary>
    public required GamepadManager.Directions? direction;
}

/// <summary>Says which close-up a control opens, whatever opens it when it is clicked.</summary>
public sealed class CloseUpOpener : Component
{
    public required string closeUp;
}
