/*
 * Joins the door lock's rules to its circles, lights and bolt. Wire builds the parts and gives
 * each circle a click that ends in Move. Move turns the dials in CircleLock first, then makes the
 * circles catch up, refreshes the lights and checks for the win. Finishing, won or skipped, draws
 * the bolt.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The house door: five geared circles are turned until every flower stands on its own stem.</summary>
public sealed class Loc02MG01() : MiniGameBase(Loc02MGManager.CloseDelay)
{
    public required CircleLock rules;
    public required Loc02MG01Circle middle;
    public required IReadOnlyList<Loc02MG01Button> buttons;

    bool isTurning;

    public static Loc02MG01 Wire(Picture board)
    {
        var rules = new CircleLock(World.Current.Random);
        var colours = Loc02MG01Circle.Colours;
        var door = new Loc02MG01
        {
            rules = rules,
            middle = board["middle"].Add(new Loc02MG01Circle(rules.Middle)),
            buttons = [.. colours.Zip(rules.Outer, (colour, dial) => board[$"circle{colour}"].Add(new Loc02MG01Button(dial)))],
        };
        board["middle"].OnClick(door.RotateAllButtons);
        var unbolt = Clip.MoveTo(board["boltOpen"], 0.4f, Ease.OutBack).After(LockCircle.TurnSeconds);
        // The lights' motions are hung on the middle circle's node too, since ShowPart and
        // OpenLock set their switches there.
        var motions = board["middle"].Animate().OnBool("Open Lock", unbolt.On(board["bolt"]));
        foreach (var (outer, colour) in colours.Index())
        {
            var light = board[$"light{colour}"];
            (light.Active, light.Opacity) = (true, 0);
            // The delay of one turn, 0.3 seconds, keeps a flower dark until its circle has come to
            // rest. Going dark has no such delay.
            var lightUp = Clip.FadeTo(1, 0.2f).After(LockCircle.TurnSeconds);
            motions.OnBool($"Show{colour}", lightUp.On(light), Clip.FadeTo(0, 0.1f).On(light));
            door.buttons[outer].Node.OnClick(() => door.RotateMiddleCircleFromButton(outer));
        }
        return door;
    }

    public void RotateAllButtons() => Move(rules.TurnMiddle);

    public void RotateMiddleCircleFromButton(int outer) => Move(() => rules.TurnOuter(outer));

    protected override void OnFinished(bool skipped) => middle.OpenLock();

    void Move(Action turn)
    {
        // A click during a turn is dropped, not queued, and leaves the dials as they were.
        if (isTurning)
            return;
        isTurning = true;
        After(LockCircle.TurnSeconds, () => isTurning = false);
        PlayOwn("click");
        PlayOwn("rotate");
        turn();
        middle.CatchUp();
        foreach (var (outer, circle) in buttons.Index())
        {
            circle.CatchUp();
            // Every light is set after every move, because each move turns the middle circle, on
            // which all of them depend.
            middle.ShowPart(outer, rules.IsLit(outer));
        }
        if (rules.IsOpen)
            Win();
    }
}
