/*
 * Sets up area A: the signpost towards B, the closet, the jar that leads into D, the cabin and the
 * main lever. Wire gives each fixture its component and nodes, then binds clicks, slots and named
 * animations. The components start those animations by name, so a trigger or bool renamed here
 * must be renamed where it is set. Other wiring builds on the result, since Lookout requires the
 * AreaAJar that Jar puts on the jar.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Wires area A of location 1.</summary>
static class Clearing
{
    public static void Wire(LocationScene scene, Loc01HiddenPanelsManager panels)
    {
        var area = scene.A;
        Signpost(scene, area);
        Closet(scene, area);
        Jar(scene, area);
        Cabin(area);
        MainLever(area);
        LocationScene.AddOpener(area["aJar"], "aJar", panels.ShowAJar);
        area.Root.Emit(Air.Motes, Air.Petals);
    }

    static void Signpost(LocationScene scene, Picture area)
    {
        area["signpost"].Add(new Loc01APointer
        {
            stick = area["stick"],
            pointer = area["pointer"],
            nail = area["nail"],
            pointerToB = LocationScene.Mark(area["pointerToB"], LocationScene.Arrow),
        });
        area["stick"].Add(new Loc01StickPoint());
        // The stick is both giver and slot, because the player gets something from it and also
        // puts items on it.
        scene.AddGiver(area["stick"]);
        LocationScene.AddSlot(area["stick"]);
        LocationScene.AddSlot(area["pointer"]);
        scene.MarkPassage(area["pointer"], Areas.B);
        area["pointer"].Ensure<GamepadDPADSwitcher>();
        area.Enter(Motions.PressIn.Then(Clip.Wobble(0.8f, 9)), "pointer");
        area.Enter(Motions.PressIn, "nail");
    }

    static void Closet(LocationScene scene, Picture area)
    {
        area["closet"].Add(new Loc01Closet
        {
            doorClosed = area["doorClosed"],
            doorLight = area["doorLight"],
            doorOpen = area["doorOpen"],
            lamp = area["closetLamp"],
            bubbleCloud = area["bubbleCloud"],
        });
        scene.AddGiver(area["closet"]);
        // The key is "bCloset" although this light is in area A; the prefix does not follow the
        // area.
        area["doorLight"].Add(new CloseUpOpener { closeUp = "bCloset" });
        area.Enter(Motions.SwingIn, "doorOpen");
        area.Enter(Motions.PopIn, "bubbleCloud");
    }

    static void Jar(LocationScene scene, Picture area)
    {
        var jar = area["jar"];
        scene.MarkPassage(jar, Areas.D);
        jar.Add(new AreaAJar { lit = area["jarLit"] });
        // The switcher is bound at once, but the button starts out not interactable, so a click
        // does not enter D until something turns it on.
        jar.OnClick(jar.Add(new Loc01SwitcherAD()).SwitchAD).Interactable = false;
    }

    static void Cabin(Picture area)
    {
        var cabin = area["cabin"].Add(new Loc01Cabin
        {
            doorOpen = area["cabinDoorOpen"],
            doorClosed = area["cabinDoorClosed"],
            fittedWires = area["cabinWires"],
            fittedBattery = area["cabinBattery"],
            lightOn = area["lightOn"],
            particleSystemSmoke = area["particleSystemSmoke"],
            smoke = area["smoke"],
        });
        cabin.Node.OnClick(cabin.PlaySound);
        cabin.Node.RockOnClick(0.6f);
        LocationScene.AddSlot(cabin.Node);
        // The steam hangs on a child of the smoke node, so it belongs to that node's branch of the
        // picture.
        new Node("spout", cabin.particleSystemSmoke).Emit(Air.Steam);
        area.Enter(Motions.PressIn, "cabinWires", "cabinBattery");
        area.Enter(Motions.SwingIn, "cabinDoorClosed");
        area.Enter(Motions.FadeIn, "lightOn", "particleSystemSmoke", "smoke");
        Flight(area);
    }

    static void Flight(Picture area)
    {
        // Seen from the side, a rotor turns by growing narrow and wide again.
        var rotor = area["rotor"];
        // The cosine runs 1, 0, -1, 0, 1 at shares 0, 0.25, 0.5, 0.75 and 1. It ends where it
        // began, so Forever repeats without a jump, and linear easing keeps the speed even. X is
        // overwritten rather than multiplied, so the rotor's width scale should rest at 1.
        var turn = Clip.Over(0.45f, share => rotor.Scale = rotor.Scale with { X = MathF.Cos(share * MathF.Tau) }, Ease.Linear);
        rotor.Animate().OnBool("Spin", turn.Forever());
        // Move1 starts the rotor, shakes for 0.9 s and travels for 1.6 s, 2.5 s in all. Move2 does
        // not start the rotor itself and moves by an offset, so it ends at "cabinAway" only when
        // Move1 has already brought the cabin halfway.
        area["cabin"].Animate()
            .OnBool("Move1", Clip.Call(() => rotor.Animate().SetBool("Spin", true))
                .Then(Clip.Shake(0.9f, 12))
                .Then(Clip.MoveBy(Leg("cabinRest", "cabinHalfway"), 1.6f, Ease.OutBack)))
            .OnBool("Move2", Clip.Shake(0.8f, 16)
                .Then(Clip.MoveBy(Leg("cabinHalfway", "cabinAway"), 2.4f, Ease.InQuad)
                    .With(Clip.TurnTo(-12, 2.4f, Ease.InOutSine))));

        // Only the difference between two markers counts: from (100, 50) to (100, 200) the leg is
        // (0, 150), wherever the cabin itself stands.
        Vector2 Leg(string from, string to) => area[to].Position - area[from].Position;
    }

    static void MainLever(Picture area)
    {
        var lever = area["mainLever"].Add(new Loc01LeverManagerAreaA
        {
            greenLight = area["greenLight"],
            redLight = area["redLight"],
            lever = area["lever"],
        });
        lever.Node.OnClick(lever.LowerLever);
        area["lever"].Add(new LowerAreaALever());
        // The lever swings to -45 in 0.25 s, waits 0.3 s and falls back in 0.6 s, so one pull
        // takes 1.15 s and leaves it upright for the next.
        area["lever"].Animate()
            .OnTrigger("LowerLever", Clip.TurnTo(-45, 0.25f).Then(Clip.TurnTo(0, 0.6f, Ease.OutBounce).After(0.3f)));
        area.Enter(Motions.FadeIn, "greenLight");
    }
}
