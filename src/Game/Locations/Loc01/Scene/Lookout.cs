/*
 * Sets up area B: the way back to A, the socket, the ladder down to C, the telescope, the flower,
 * the tin with its nuts and the switchboard. Wire hands the area to a helper for each, and the
 * helpers bind components to nodes, clicks, slots and animations. The switchboard also reaches
 * into area A for the jar's component, so A must be wired first. KeyAtWork stands apart: it is
 * registered as a picture template and animates a key effect whenever that picture is made.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Wires area B of location 1.</summary>
static class Lookout
{
    /// <summary>
    /// At 9 particles a second living 1 s each, about nine are visible at once; with no burst they
    /// build up gradually. The with expression leaves Air.Motes itself unchanged.
    /// </summary>
    static readonly Particles Twinkle =
        Air.Motes with { Sprite = $"{Effects.ParticlesPicture}/star", Burst = 0, PerSecond = 9, Life = 1, Size = new(30, 60) };

    public static void Wire(LocationScene scene, Loc01HiddenPanelsManager panels)
    {
        var area = scene.B;
        WayBack(scene, area);
        Socket(area);
        Ladder(scene, area);
        Telescope(scene, area);
        Flower(area);
        Tin(area);
        // Require makes a missing component show up here, during wiring, and not later in play.
        Switchboard(area, scene.A["jar"].Require<AreaAJar>());
        LocationScene.AddOpener(area["bBarrel"], "bBarrel", panels.ShowBBarrel);
        LocationScene.AddOpener(area["bHiddenCloset"], "bHiddenCloset", panels.ShowBHiddenCloset);
        area["hiddenDoor"].Add(new AreaB_ClosetScript());
        area.Root.Emit(Air.Motes, Air.Petals);
    }

    /// <summary>The key takes three bites at a nut.</summary>
    public static void KeyAtWork(Picture effect)
    {
        // A bite turns 50 forward and 50 back in 0.45 s, so the key ends at its starting angle.
        // Three bites take 1.35 s, or 1.5 s with the delay; the 0.2 s fade follows once the
        // pressing in is over as well.
        var bite = Clip.TurnBy(50, 0.3f, Ease.InOutSine).Then(Clip.TurnBy(-50, 0.15f));
        effect.Root.Depth = -1;
        effect["key"].PlayAtOnce(Motions.PressIn.With(bite.Times(3).After(0.15f)).Then(Clip.FadeTo(0, 0.2f)));
    }

    static void WayBack(LocationScene scene, Picture area)
    {
        var board = area["toA"];
        scene.MarkPassage(board, Areas.A);
        var way = board.Add(new Loc01AreaBPointer { pointer = LocationScene.Mark(area["pointerToA"], LocationScene.Arrow) });
        var sparkle = board.Add(new L1AreaBPointerToA { particles = area["particles"] });
        sparkle.particles.Emit(Twinkle);
        board.Add(new AreaChanger());
        board.OnClick(way.DestroyPointer);
        board.OnClick(sparkle.DestroyParticles);
        // One click runs all three handlers. The move is registered last, after the pointer and
        // the sparkle have been cleared away.
        board.OnClick(way.MoveToA);
    }

    static void Socket(Picture area)
    {
        area["socket"].Add(new Loc01Plug { plug = area["plug"], lampOn = area["lampOn"], sparks = area["sparks"] });
        LocationScene.AddSlot(area["socket"]);
        area.Enter(Motions.PressIn, "plug");
        area.Enter(Motions.FadeIn, "lampOn");
    }

    static void Ladder(LocationScene scene, Picture area)
    {
        var stairs = area["stairs"].Add(new Loc01Stairs
        {
            stairsSmall = area["stairsSmall"],
            stairsEmpty = area["stairsEmpty"],
            stairsRopes = area["stairsRopes"],
            stairsFull = area["stairsFull"],
        });
        area["pointUp"].Add(new AreaBPointUp());
        // Both nodes lead to C, and each gets a switcher of its own. The cast gives the collection
        // expression a type, without which foreach could not take it.
        foreach (var way in (Node[])[area["pointUp"], stairs.stairsEmpty])
        {
            scene.MarkPassage(way, Areas.C);
            way.OnClick(way.Add(new Loc01SwitcherCB()).Switch);
        }
        area["pointUp"].RockOnClick(4);
        stairs.stairsSmall.RockOnClick();
        // Items can be put on the small and the empty stairs; the roped and the full ones are not
        // slots.
        LocationScene.AddSlot(stairs.stairsSmall);
        LocationScene.AddSlot(stairs.stairsEmpty);
        area.Enter(Motions.DropIn, "stairsEmpty", "stairsFull", "stairsRopes");
    }

    static void Telescope(LocationScene scene, Picture area)
    {
        var telescope = area["telescope"].Add(new Loc01Telescope
        {
            lens = area["lens"],
            honey = area["honey"],
            slot = area["slot"],
            wheel = LocationScene.Mark(area["wheel"], LocationScene.Wheel),
        });
        telescope.Node.OnClick(telescope.PlayBrokenSound);
        // The trigger is set on the telescope's node, but On makes the tube do the wobbling. The
        // spelling "ShowLense" is the key, so it has to match the caller's exactly.
        telescope.Node.Animate().OnTrigger("ShowLense", Clip.Wobble(1.2f, 8).On(area["tube"]));
        scene.AddGiver(telescope.Node);
        LocationScene.AddSlot(telescope.Node);
        area.Enter(Motions.PressIn, "lens");
        area.Enter(Motions.DropIn, "honey");
    }

    static void Flower(Picture area)
    {
        var flower = area["flower"].Add(new Loc01Flower
        {
            flowerOpen = area["flowerOpen"],
            flowerClosed = area["flowerClosed"],
            umbOpen = area["umbOpen"],
            machineKey = area["machineKey"],
            bubble = area["bubble"],
        });
        flower.flowerOpen.OnClick(flower.ShowHideBubble);
        // Only the open flower is a slot and answers clicks; the closed picture gets neither.
        LocationScene.AddSlot(flower.flowerOpen);
        area.Enter(Motions.SwingIn, "flowerClosed");
        area.Enter(Motions.PopIn, "umbOpen", "bubble");
        area.Enter(Motions.DropIn, "machineKey");
    }

    static void Tin(Picture area)
    {
        var slots = area.StartingWith("nutSlot");
        area["tin"].Add(new Loc01Tin { tinOpen = area["tinOpen"], tinClosed = area["tinClosed"], nutSlots = slots });
        area["tinClosed"].Add(new CursorGearChanger());
        area["tinClosed"].RockOnClick();
        area.Enter(Motions.SwingIn, "tinOpen");
        // A nut shakes for 1.5 s, then moves, turns and fades together in 0.5 s, so it is gone
        // after 2 s. The same clip serves all nuts.
        var comeLoose = Clip.Shake(1.5f, 4)
            .Then(Clip.MoveBy(Vector2.UnitY * 150, 0.5f).With(Clip.TurnBy(200, 0.5f)).With(Clip.FadeTo(0, 0.5f)));
        foreach (var (index, slot) in slots.Index())
        {
            // Slots and nuts are paired by position: index 0 goes with "nut1", index 2 with
            // "nut3". The area therefore needs a nut for every slot, and reordering the slots
            // changes the pairs. The tag comes from the slot's name, not from the index.
            var nut = area[$"nut{index + 1}"];
            (nut.Tag, slot.TakesPointer) = (Loc01TinNut.TagFor(slot.Name), false);
            nut.Add(new Loc01TinNut { slot = slot });
            nut.Animate().OnTrigger("Rotate", comeLoose);
            LocationScene.AddSlot(slot);
        }
    }

    static void Switchboard(Picture area, AreaAJar jar)
    {
        var board = area["switchboard"];
        board.Add(new Loc01Switchboard
        {
            button = board.Ensure<Button>(),
            lamp01Off = area["lamp01Off"],
            lamp01On = area["lamp01On"],
            lamp02On = area["lamp02On"],
            jar = jar,
        });
        LocationScene.AddSlot(board);
        area.Enter(Motions.DropIn, "lamp01Off", "lamp02On");
    }
}
