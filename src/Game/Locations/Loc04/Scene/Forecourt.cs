/*
 * Dresses area A: Wire passes the picture to a helper each for the engine, the sign and the fan,
 * and sets up the ship and the openers itself. Each helper adds a component first, because the
 * slots, clips and hints that follow use its node or its fields. Animations are only registered
 * here; the components start them later by the same trigger names.
 */
using static Brambleworks.Game.Locations.Loc04Wiring;
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 4.</summary>
static class Forecourt
{
    public static void Wire(LocationScene scene)
    {
        var area = scene.A;
        var panels = (Loc04HiddenPanelsManager)scene.Panels;
        Engine(area);
        Sign(scene, area);
        Fan(scene, area);
        var ship = area["paperShip"].Add(new Loc04PaperShip { scissors = area["scissors"] });
        // The slide is built from the ship's own node to the marker node shipAshore and takes 3
        // seconds, so moving that marker in the picture changes where the ship lands.
        ship.Node.Animate().OnTrigger("Wind", ship.Node.SlideTo(area["shipAshore"], 3f));
        ship.Node.RockOnClick(3);
        AddOpener(area["drawer"], "aDrawer", panels.ShowADrawer);
        AddOpener(area["barrel"], "aBurrel", panels.ShowABurrel);
        area["entrance"].RockOnClick();
        scene.AddPassage(area["entranceAtoB"], Areas.B);
    }

    static void Engine(Picture area)
    {
        var engine = area["engine"].Add(new Loc04Engine
        {
            cover = area["engineCover"],
            lever = area["engineLever"],
            smoke = area["engineSmoke"],
        });
        AddSlot(engine.Node, "Q404_Engine");
        engine.lever.Ensure<CursorSearchCharger>();
        area.Enter(Motions.PressIn, "engineCover");
        area.Enter(Motions.DropIn, "engineLever");
        area.Enter(Motions.FadeIn, "engineSmoke");
        // Both turns belong to the lever: down 38 degrees in 0.25 seconds and back up 38 in 0.6,
        // so it ends where it began and can be pulled again. The shake comes after the On and so
        // moves the engine itself, during the first 0.7 of those 0.85 seconds.
        engine.Node.Animate().OnTrigger("Lower", Clip.TurnBy(-38, 0.25f, Ease.OutQuad)
            .Then(Clip.TurnBy(38, 0.6f, Ease.OutBack)).On(engine.lever)
            .With(Clip.Shake(0.7f, 5)));
        ShowWhile(area["wishEngine"], () => Due("Q404"));
        // The journal is looked up inside the function, each time the condition is asked, and not
        // while the scene is being wired.
        Lead(area["leverPointer"], () => Loc04Engine.IsDue(Journal.Instance));
    }

    static void Sign(LocationScene scene, Picture area)
    {
        var sign = area["sign"].Add(new Loc04RailwayStationEntrance
        {
            slot = area["sign"],
            battery = area["signBattery"],
            lamps = area["lamps"],
            lampsLit = area["lampsLit"],
        });
        GiveAndTake(scene, sign.Node, "Q403_RWSign");
        area.Enter(Motions.PressIn, "signBattery", "lamps");
        var lit = sign.lampsLit;
        // The lamps light up for a trial: they fade in, hold for half a second, and then stay on
        // only if IsLit says so at that moment. With IsLit false they go dark again.
        sign.Node.Animate().OnTrigger("ActivateLamps", Clip.Show().On(lit)
            .Then(Motions.FadeIn.On(lit))
            .Then(Clip.Pause(0.5f))
            .Then(Clip.Call(() => lit.Active = Loc04RailwayStationEntrance.IsLit)));
        ShowWhile(area["wishBattery"], () => Due("Q403"));
        ShowWhile(area["wishDiodes"], () => Due("Q403_2"));
    }

    static void Fan(LocationScene scene, Picture area)
    {
        var fan = area["fan"].Add(new Loc04Fan
        {
            body = area["fanBody"],
            blades = area["blades"],
            fanBlades = area["fanBlades"],
            windParticles = area["windParticles"],
            cable = area["fanCable"],
        });
        GiveAndTake(scene, fan.Node, "Q401_Fan");
        // The fan takes things in two places: the slot on the fan's node starts with Q401, and its
        // body has one of its own.
        AddSlot(fan.body, Loc04Fan.BodySlot);
        area.Enter(Motions.DropIn, "fanBody");
        area.Enter(Motions.PressIn, "blades");
        area.Enter(Motions.FadeIn, "fanCable", "windParticles");
        // One full turn each half second, repeated for as long as the bool is set, which makes two
        // turns a second.
        fan.Node.Animate().OnBool("Rotation", Clip.TurnBy(-360, 0.5f).On(fan.blades).Forever());
        fan.fanBlades.Animate().OnTrigger("DropBlades", fan.fanBlades.SlideTo(area["bladesLanded"], 0.9f, Ease.OutBounce));
        ShowWhile(area["wishFan"], () => Due("Q401"));
        // The blades' hint also waits for Q413, so Q402 alone being due does not bring it up.
        ShowWhile(area["wishBlades"], () => Due("Q402") && Progress.Loc04.Q413Done);
        ShowWhile(area["wishCable"], () => Due("Q402_2"));
    }
}
