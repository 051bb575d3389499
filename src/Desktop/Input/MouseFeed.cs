namespace Brambleworks.Desktop;

/// <summary>Reports the mouse event by event. Polling it once a frame would miss a quick click, or a tap on a touchpad.</summary>
sealed class MouseFeed : IDisposable
{
    readonly Input input;
    readonly Func<Letterbox> letterbox;

    // Held here, as SDL's pointer to it does not keep it alive.
    readonly Sdl.EventWatch watch;

    public MouseFeed(Input input, Func<Letterbox> letterbox)
    {
        (this.input, this.letterbox, watch) = (input, letterbox, Report);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch);

    int Report(nint unused, in Sdl.Event happened)
    {
        switch (happened.Type)
        {
            case Sdl.MouseMotion:
                input.ReportPointer(letterbox().ToScreen(happened.X, happened.Y));
                break;
            case Sdl.MouseDown or Sdl.MouseUp when happened.Button is Sdl.LeftButton or Sdl.RightButton:
                var button = happened.Button == Sdl.LeftButton ? MouseButton.Left : MouseButton.Right;
                input.ReportPointer(letterbox().ToScreen(happened.X, happened.Y));
                input.ReportButton(button, happened.Type == Sdl.MouseDown);
                break;
            case Sdl.MouseWheel:
                input.ReportWheel(happened.Notches);
                break;
            case Sdl.WindowEvent when happened.WindowChange == Sdl.PointerLeftWindow && input.TouchCount == 0:
                input.ReportPointer(-Vector2.One);
                break;
        }
        return 0;
    }
}
