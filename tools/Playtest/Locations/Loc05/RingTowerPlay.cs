namespace Brambleworks.Playtest;

/// <summary>
/// Plays the ring tower from wherever its rings stand: to bring the rings up to some size onto a stick, the largest of
/// them must go there, so the smaller ones first go to the stick that is neither its own nor that one.
/// </summary>
sealed class RingTowerPlay(Robot robot, Loc05MG02 tower)
{
    const float SettleSeconds = 0.3f;

    RingStacks Rules => tower.rules;

    public void Solve() => Gather(tower.rings.Count, Rules.Sticks - 1);

    /// <summary>Brings rings 1 to <paramref name="largest"/> onto a stick, in order.</summary>
    void Gather(int largest, int stick)
    {
        if (largest == 0 || tower.IsFinished)
            return;
        var from = Rules.StickOf(largest);
        if (from != stick)
        {
            Gather(largest - 1, Rules.Sticks - from - stick);
            Move(largest, stick);
        }
        Gather(largest - 1, stick);
    }

    void Move(int ring, int stick)
    {
        var circle = tower.rings[ring - 1];
        robot.PickUp(circle.Node);
        robot.Stroke(robot.World.ToScreen(tower.sticks[stick].Node.WorldPosition));
        robot.Release();
        if (Rules.StickOf(ring) != stick)
            throw robot.Failure($"ring {ring} would not go onto stick {stick + 1}");
        robot.Wait(SettleSeconds);
    }
}
