namespace Brambleworks.Game.Adventure;

/// <summary>
/// The stage of every cutscene: Pip, a neighbour, a bubble between them, the shots that the steps cut to, and a plank for
/// their lines.
/// </summary>
public static class CutsceneScene
{
    const string VisionPrefix = "vision", ShotPrefix = "shot";

    static readonly TextStyle Line = new() { Size = 50, LeastSize = 32, Outlined = true };
    static readonly TextStyle Caption = new()
    {
        Size = 36,
        Bold = true,
        Outlined = true,
        Wraps = false,
        Colour = Colour.Hex(0xfff3cf),
    };

    public static void AddTo(Blueprints blueprints) => blueprints.AddScene(SceneNames.Cutscene, Build);

    public static void Build()
    {
        var overlay = Camera.Create().Overlay;
        var stage = Picture.Load("Screens/Cutscene", overlay);
        _ = new Node("HUD", overlay) { Tag = "HUD", Depth = Depths.Hud, Frame = Display.Screen };
        stage["advance"].Add(new BoxShape());
        stage["skip"].Add(new SkipCutsceneButton { textMesh = stage["skipLabel"].Add(new Label(Caption)) });
        stage.Root.Add(new TarveloHiddenAchievement());
        stage.Root.Add(new CutsceneManager
        {
            slideByTime = true,
            minimumBackgroundMusicVolume = 0.6f,
            backgroundImage = stage["background"].Add(new Image { Fit = true }),
            character = stage["character"].Add(new Image { Fit = true }),
            background = stage["advance"].Add(new Button { Feedback = Feedback.None }),
            text = stage["line"].Add(new Label(Line)),
            xBoxSkipImage = stage["controllerSkip"],
            audioSourceBackground = stage.Root.Add(new SoundSource { Loop = true }),
            audioSourceSingle = stage.Root.Add(new SoundSource()),
            animCharacter = Actors(stage),
            animCamera = Lens(stage["set"]),
            animArea = Visions(stage),
            animFakeBackground = Veil(stage["veil"]),
        });
        stage.Root.Opacity = 0;
        stage.Root.PlayAtOnce(Clip.FadeTo(1, 0.8f));
    }

    static Animator Actors(Picture stage)
    {
        var chatter = Clip.ScaleTo(new Vector2(0.985f, 1.03f), 0.14f).Then(Clip.ScaleTo(1, 0.16f)).Times(7);
        var (open, shut) = (Clip.Show().On(stage["pipMouthOpen"]), Clip.Show(false).On(stage["pipMouthOpen"]));
        var hop = Clip.MoveBy(Vector2.UnitY * 46, 0.22f).Then(Clip.MoveBy(Vector2.UnitY * -46, 0.22f, Ease.InQuad)).Times(2);
        var speech = chatter.On(stage["pip"]).With(open.Then(shut.After(0.16f)).Then(Clip.Pause(0.14f)).Times(7));
        stage["pipEyesShut"].Animate().Loop(Clip.FadeTo(0, 0).Then(Clip.FadeTo(1, 0).After(3.2f)).Then(Clip.Pause(0.13f)));

        // Started as triggers, which always run to their end: a click in mid-word must not leave a mouth open.
        var actors = stage["actors"].Animate();
        Act("Neighbour", chatter.On(stage["neighbour"]));
        Act("Pip", speech);
        Act("PipCheers", speech.With(hop.On(stage["pip"])));
        return actors;

        void Act(string name, Clip clip) =>
            actors.OnTrigger($"{name}Once", clip).OnBool(name, Clip.Call(() => actors.SetTrigger($"{name}Once")));
    }

    /// <summary>A slow push in, or a move in close on one of the speakers, whose lines go on.</summary>
    static Animator Lens(Node set)
    {
        var rest = set.Position;
        Clip To(float scale, Vector2 offset, float seconds) =>
            Clip.ScaleTo(scale, seconds, Ease.InOutSine).With(Clip.MoveTo(rest + offset, seconds, Ease.InOutSine));

        // Held for the whole step, so that the tail of the step before cannot pull the frame back.
        Clip Close(Vector2 offset) => To(1.5f, offset, 0.9f).Then(To(1.5f, offset, 0.5f).Forever());
        return set.Animate()
            .OnBool("Closer", Clip.ScaleTo(1.07f, 6, Ease.InOutSine), Clip.ScaleTo(1, 3, Ease.InOutSine))
            .OnBool("CloseOnPip", Close(new(380, 80)), To(1, Vector2.Zero, 0.9f))
            .OnBool("CloseOnNeighbour", Close(new(-320, 60)), To(1, Vector2.Zero, 0.9f));
    }

    /// <summary>Each vision in the bubble is an area effect, under its layer's id.</summary>
    static Animator Visions(Picture stage)
    {
        var bubble = stage["bubble"];
        var stuff = bubble.Add(new CutsceneStuff());
        bubble.Scale = Vector2.Zero;
        bubble.Animate()
            .OnTrigger("hide_stuff", Clip.ScaleTo(0, 0.2f))
            .OnTrigger("show_stuff", Clip.ScaleTo(1, 0.5f, Ease.OutBack).After(0.25f))
            .OnTrigger("move_stuff", Clip.Wobble(0.8f, 3));

        var area = stage.Root.Animate().OnBool("FadeIn", Clip.TintTo(Colour.Black, 4).On(stage["set"]));
        foreach (var vision in stage.StartingWith(VisionPrefix))
        {
            var appear = Clip.Call(stuff.ShowStuff)
                .Then(Clip.Show().On(vision).After(0.2f))
                .Then(Clip.Call(stuff.MoveStuff).After(2));
            var vanish = Clip.Call(bubble.Animate().Finish)
                .Then(Clip.Call(stuff.HideStuff))
                .Then(Clip.Show(false).On(vision).After(0.2f));
            area.OnBool(vision.Name, appear, vanish);
        }

        // A shot is a picture of its own that fills the frame for its step, over the speakers and under their lines.
        foreach (var name in ShotNames())
        {
            var shot = Picture.Load($"Cutscenes/{name}", stage["shots"]).Root;
            (shot.Active, shot.Opacity) = (false, 0);
            var push = Clip.ScaleTo(1.05f, 9, Ease.InOutSine);
            area.OnBool(
                name,
                Clip.Show().Then(Clip.FadeTo(1, 0.3f).With(push)).On(shot),
                Clip.FadeTo(0, 0.3f).Then(Clip.Show(false)).Then(Clip.ScaleTo(1, 0)).On(shot));
        }
        return area;
    }

    static IEnumerable<string> ShotNames() => new CutsceneParser().ParseCutscene()
        .Select(step => step.AreaFx).Where(fx => fx.StartsWith(ShotPrefix, StringComparison.Ordinal)).Distinct();

    static Animator Veil(Node veil)
    {
        veil.Add(new Fill(Colour.Hex(0x12172c)));
        veil.Opacity = 0;
        return veil.Animate().OnBool("Show", Clip.FadeTo(1, 1), Clip.FadeTo(0, 1));
    }
}
