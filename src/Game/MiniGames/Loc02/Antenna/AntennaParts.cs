/*
 * Runs the antenna's keypad and its progress lamps. A pressed key lights itself and passes its
 * digit to the panel, which feeds it to PressSequences. Nothing more happens until a whole
 * combination is in; then the keys go dark, and either the manager hears how many are finished or
 * the panel shakes.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The antenna's four keys.</summary>
public sealed class Loc02MG04Panel(Loc02MG04 manager) : Component
{
    /// <summary>
    /// The combinations are asked for in this order, and a wrong try repeats only the current one.
    /// Pressing 1, 3, 2, 4 first is refused at the fourth press, though the second was already
    /// wrong.
    /// </summary>
    readonly PressSequences sequences = new("1234", "4321", "1324", "1423", "2314", "2431");

    public void WriteSequence(char key)
    {
        var result = sequences.Press(key);
        if (result == PressResult.Pending)
            return;
        foreach (var button in Node.All<Loc02MG04Button>())
            button.ResetButton();
        if (result == PressResult.Right)
        {
            manager.FinishCombination(sequences.Finished);
        }
        else
        {
            Sound.Play("loc02_mg05_error");
            Node.Animate().SetTrigger("Refuse");
        }
    }

    protected override void OnCreate() => Node.Animate().OnTrigger("Refuse", Clip.Shake(0.4f));
}

/// <summary>A key, named after its digit. It stays lit until its combination is judged.</summary>
public sealed class Loc02MG04Button(Loc02MG04Panel buttonPanel) : Component
{
    public required Node light;

    public void ResetButton() => Node.Animate().SetBool("Light", false);

    protected override void OnCreate()
    {
        var (on, off) = (Clip.Show().With(Clip.FadeTo(1, 0)), Clip.FadeTo(0, 0.2f).Then(Clip.Show(false)));
        Node.Animate().OnBool("Light", on.On(light), off.On(light));
        Node.OnClick(Press, Feedback.Swell);
    }

    void Press()
    {
        Sound.Play("loc02_mg04_click");
        // Lit before the panel is told, because the press that completes a combination makes the
        // panel darken every key. In the other order the last key would stay lit.
        Node.Animate().SetBool("Light", true);
        buttonPanel.WriteSequence(Name[0]);
    }
}

/// <summary>One lamp a combination: steady once it is finished, blinking while it is asked for, dark until then.</summary>
public sealed class Loc02MG04Lamps : Component
{
    public int Count => Node.Children.Count;

    public void ShowFinished(int finished)
    {
        foreach (var (index, lamp) in Node.Children.Index())
        {
            // With 2 finished, lamps 0 and 1 turn steady, lamp 2 is on and keeps its idle motion,
            // and lamp 3 onwards is off.
            lamp.Active = index <= finished;
            if (index >= finished)
                continue;
            lamp.Remove<IdleMotion>();
            lamp.Tint = Colour.White;
        }
    }

    protected override void OnCreate() => ShowFinished(0);
}
