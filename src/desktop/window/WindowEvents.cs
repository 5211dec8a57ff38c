/*
 * Drains SDL's event queue and sorts what it finds: quitting and minimising change this object's
 * own state, and the rest goes to the runtime's input queue. Pump feeds each event to Handle,
 * which leaves the pointer, wheel, keys and text to HandleInput. Signals from the system take the
 * same path, because AskToQuit turns them into an SDL quit event. Quitting is only a flag here, so
 * the caller has to check WantsToQuit after Pump.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Crunchway.Desktop;

/// <summary>Hands what happens to the window and the process on to the game.</summary>
public sealed unsafe class WindowEvents : IDisposable
{
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    /// <summary>
    /// Kept referenced until Dispose, since a registration that is garbage collected stops handling
    /// its signal.
    /// </summary>
    private readonly PosixSignalRegistration[] _signals;

    public WindowEvents(GameWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);

        // Left to itself, .NET would end the process before the game had saved.
        _signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];
    }

    /// <summary>
    /// Stays true once set.
    /// </summary>
    public bool WantsToQuit { get; private set; }

    private bool IsMinimised { get; set; }

    /// <summary>Takes every waiting event. While the window is minimised, the game sleeps here.</summary>
    public void Pump()
    {
        SDL_Event next;
        // The condition is weighed anew for each event. While minimised it blocks in
        // SDL_WaitEvent; once a restore or a quit is handled, it polls, empties the queue and
        // returns.
        while (IsMinimised && !WantsToQuit ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            Handle(next);
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private static void AskToQuit(PosixSignalContext signal)
    {
        // Cancelling stops the default action, which is to end the process. The handler runs
        // outside the game's thread, so it touches no state here and only pushes an event, which
        // SDL allows from any thread and which also ends a wait in Pump.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// The arithmetic needs Key's digits and letters to be consecutive, as SDL's are: SDLK_3
    /// becomes Key.Digit0 + 3.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => Key.None,
    };

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                WantsToQuit = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                HandleInput(happening, _runtime.Input);
                break;
        }
    }

    private void HandleInput(in SDL_Event happening, InputQueue input)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Pointer events come in window coordinates, so ToScreen converts them before the
                // game sees them.
                input.MovePointer(_window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(_window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(_window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(_window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            // A held key counts once, except Backspace, whose repeats go on deleting.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat || happening.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.PressKey(ToKey(happening.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Restored and maximised may both arrive, and a window can be maximised without having
        // been minimised, so SetPaused is called only on a real change.
        if (minimised == IsMinimised)
            return;

        IsMinimised = minimised;
        _runtime.SetPaused(minimised);
    }
}
