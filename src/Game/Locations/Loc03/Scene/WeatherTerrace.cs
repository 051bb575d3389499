/*
 * Prepares area C's clock, barometer and map, which both hand out a step and accept an item, along
 * with two plain openers and the way back to B. GiveAndTake covers the clock and the map; the
 * barometer is put together by hand because it takes two items. Their classes fire the clips
 * registered here, during play and again when finished progress is restored.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area C of location 3.</summary>
static class WeatherTerrace
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.C;
        var panels = (Loc03HiddenPanelsManager)scene.Panels;
        Clock(scene, area);
        Barometer(scene, area);
        Map(scene, area);
        AddOpener(area["cupboard"], "cCupboard", panels.ShowCCupboard);
        AddOpener(area["box"], "cBox", panels.ShowCBox);
        scene.AddPassage(area["toB"], Areas.B);
    }

    static void Clock(LocationScene scene, Picture area)
    {
        var clock = area["clock"].Add(new L3Clock());
        // The hand goes 6 degrees forward and 6 back, so each one-second loop ends where it began
        // and the hand does not drift.
        area["clockHand"].Animate().Loop(Clip.TurnBy(6, 0.5f).Then(Clip.TurnBy(-6, 0.5f)));
        clock.Node.Animate().OnTrigger("BreakClock", Clip.Shake(0.5f, 14)
            .Then(Clip.Call(clock.PlayAudioSound))
            .Then(Clip.Show(false).On(area["clockWhole"]).With(Clip.Show().On(area["clockBroken"]))));
        GiveAndTake(scene, clock.Node, "Q310_Clock", "Q310_Clock");
        ShowWhile(area["wishHammer"], () => Journal.Instance.GetQuestTakenStatusByID("Q310") && !Progress.Loc03.Q310Done);
    }

    static void Barometer(LocationScene scene, Picture area)
    {
        var barometer = area["barometr"].Add(new L3Barometr
        {
            arrowGO = area["arrowGO"],
            wheel = Mark(area["barometrWheel"], Wheel),
        });
        barometer.Node.Name = "Q311_Barometer";
        scene.AddGiver(barometer.Node);
        // Each item is paired with its own step, and L3Barometr.IsReady holds only when both parts
        // are in, whichever came first.
        barometer.Node.Add(new TwoItemSlot(("ci_weather", "Q311_Barometer"), ("ci_barometer_arrow", "Q314_Barometer")));
        barometer.Node.Animate()
            .OnTrigger("ShowWindows", Clip.Show().On(area["weatherWindows"]).Then(Motions.FadeIn.On(area["weatherWindows"])))
            .OnTrigger("ToMax", Clip.TurnBy(-120, 1.6f, Ease.OutBack).On(barometer.arrowGO));
        area.Enter(Motions.PressIn, "arrowGO");
        ShowWhile(area["wishWeather"], () => Progress.Loc03 is { Q305Done: true, Q311Done: false });
        ShowWhile(area["wishArrow"], () => Progress.Loc03 is { Q310Done: true, Q314Done: false });
    }

    static void Map(LocationScene scene, Picture area)
    {
        var map = area["map"].Add(new Loc03Map { glue = area["glue"] });
        map.Node.Animate().OnTrigger("Hide", Clip.Show().On(area["mapPinned"])
            .Then(Clip.Pause(0.4f))
            .Then(Clip.TurnBy(-80, 0.9f, Ease.InOutSine).With(Clip.FadeTo(0, 0.9f)).On(area["mapBoard"]))
            .Then(Clip.Show(false).On(area["mapBoard"])));
        GiveAndTake(scene, map.Node, "Q307_Map", "Q307_Map");
        area.Enter(Motions.FadeIn, "glue");
        ShowWhile(area["wishMap"], () => Journal.Instance.GetQuestTakenStatusByID("Q307") && !Progress.Loc03.Q307Done);
    }

    /// <summary>A thing that gives its step, and then takes the step's item.</summary>
    static void GiveAndTake(LocationScene scene, Node node, string step, string slot)
    {
        // AddGiver receives the node alone, so the step travels in the node's name, which is set
        // first.
        node.Name = step;
        scene.AddGiver(node);
        AddSlot(node, slot);
    }
}
