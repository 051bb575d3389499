/*
 * Builds up the pump as its parts arrive, then plays the timed watering that links it to the grass
 * and the drops. The quest script calls AddPiston, AddHose and LoadAnimatedSequence in that order,
 * and OnStart rebuilds the same stages from Progress.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The pump: with a piston and a hose it fills a bucket, which sinks and waters the grass.</summary>
public sealed class Loc02Pump : SceneSingleton<Loc02Pump>
{
    const float StageSeconds = 2;

    public required Node waterEffect, emptyBucket, waterBucket, pump, hoseGO, bucketHose, pistonGO;

    public void AddPiston() => (pump.Name, pistonGO.Active) = ("Q204_2_Pump", true);

    public void AddHose() => hoseGO.Active = bucketHose.Active = true;

    public void ShowBuckets(bool status) => emptyBucket.Active = waterBucket.Active = status;

    public void LoadAnimatedSequence() => Run(WaterTheGrass());

    protected override void OnStart()
    {
        var record = Progress.Loc02;
        // The buckets stand here only between the weighing puzzle and the watering, which ends by
        // hiding them.
        ShowBuckets(record is { mg02Done: true, Q204_2Done: false });
        if (record.Q204Done)
            AddPiston();
        // Only the pump's own hose is restored, since the watering destroys bucketHose.
        hoseGO.Active = record.Q204_2Done;
    }

    void PumpWater(bool status)
    {
        Node.Animate().SetBool("Pump", status);
        waterEffect.Active = status;
    }

    IEnumerable<Wait> WaterTheGrass()
    {
        // The cursor stays hidden for two stages, 2 + 2 = 4 seconds. Leaving the block brings it
        // back just after the grass becomes searchable, and the last 2 seconds run with it on
        // view.
        using (CursorManager.Instance.Hide(this))
        {
            PumpWater(true);
            Sound.Play("loc02_hose_working");
            yield return Wait.Seconds(StageSeconds);

            PumpWater(false);
            bucketHose.Destroy();
            waterBucket.Animate().SetTrigger("GoLower");
            emptyBucket.Animate().SetTrigger("GoUp");
            yield return Wait.Seconds(StageSeconds);

            Sound.Play("loc02_water_splash");
            Loc02Grass.Instance.ShowMGPointer(true);
        }
        yield return Wait.Seconds(StageSeconds);

        L2DropHandler.Instance.ShowDrops(true);
        ShowBuckets(false);
    }
}

/// <summary>The drops that the pump's splash leaves about the yard.</summary>
public sealed class L2DropHandler : SceneSingleton<L2DropHandler>
{
    public required Node drops;

    public void ShowDrops(bool status) => drops.Active = status;

    protected override void OnStart() => ShowDrops(Progress.Loc02.Q204_2Done);
}
