/*
 * Registers a callback with SDL that translates each event of interest and posts it to the
 * InputState, with positions converted to the game's screen. The letterbox is fetched anew for
 * each event, so a resized window is taken into account. In the other direction, PlaceInputMethod
 * tells SDL where the text field lies. Dispose takes the callback out again, and must run while
 * SDL is still loaded.
 */
using System.Runtime.InteropServices;
using Cloudroad.Engine;

namespace Cloudroad.Desktop;

/// <summary>Passes SDL's events to the engine. MonoGame only polls, which would lose a click shorter than a frame.</summary>
sealed unsafe class SdlInput : IDisposable
{
    const int ShiftKeys = 0x0003;
    /// <summary>
    /// Either Ctrl key (0x00c0) or either GUI key (0x0c00), the latter being Command on a Mac.
    /// </summary>
    const int CommandKeys = 0x0cc0;

    readonly InputState _input;
    readonly Func<Letterbox> _box;

    /// <summary>Held so that it is not collected while SDL may call it.</summary>
    readonly Sdl.EventWatch _watch;

    /// <summary>
    /// The field last passed in, kept so that SDL is called only when it changes. Null is stored
    /// too, so a field that returns to the same place is sent again.
    /// </summary>
    Rect? _inputArea;

    public SdlInput(InputState input, Func<Letterbox> box)
    {
        (_input, _box, _watch) = (input, box, Receive);
        Sdl.SDL_AddEventWatch(Marshal.GetFunctionPointerForDelegate(_watch), 0);
    }

    /// <summary>
    /// SDL's event numbers. Members without a value count on from the one above, so ButtonUp is
    /// 0x402 and FingerMotion 0x702; their order must not change.
    /// </summary>
    enum EventType
    {
        KeyDown = 0x300,
        KeyUp,
        TextEditing,
        TextInput,
        MouseMotion = 0x400,
        ButtonDown,
        ButtonUp,
        Wheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    /// <summary>Has the input method show its candidates by the text field.</summary>
    public void PlaceInputMethod(Rect? field)
    {
        if (field != _inputArea && field is { } area)
        {
            // Pixels counts from the viewport's corner but SDL from the window's, so the
            // viewport's offset is added: 100 + 40 gives 140.
            var (pixels, viewport) = (_box().Pixels(area), _box().Viewport);
            var place = stackalloc[] { viewport.X + pixels.X, viewport.Y + pixels.Y, pixels.Width, pixels.Height };
            Sdl.SDL_SetTextInputRect(place);
        }

        _inputArea = field;
    }

    /// <summary>
    /// SDL removes a watch only if both the function pointer and the context match those it was
    /// added with, hence the same delegate and 0.
    /// </summary>
    public void Dispose() => Sdl.SDL_DelEventWatch(Marshal.GetFunctionPointerForDelegate(_watch), 0);

    /// <summary>
    /// Letters count only with a command key held. Otherwise the result is null and the key event
    /// is dropped, as typed characters arrive through TextInput.
    /// </summary>
    static Key? KeyOf(int symbol, bool command) => symbol switch
    {
        27 => Key.Escape,
        '\b' => Key.Backspace,
        '\r' => Key.Enter,
        127 => Key.Delete,
        0x4000004a => Key.Home,
        0x4000004d => Key.End,
        0x4000004f => Key.Right,
        0x40000050 => Key.Left,
        'a' when command => Key.SelectAll,
        'c' when command => Key.Copy,
        'x' when command => Key.Cut,
        'v' when command => Key.Paste,
        _ => null,
    };

    int Receive(nint context, byte* data)
    {
        var sdlEvent = (Event*)data;
        var box = _box();
        switch (sdlEvent->Type)
        {
            case EventType.MouseMotion:
                _input.PostMove(box.ToScreen(sdlEvent->X, sdlEvent->Y));
                break;
            // The guard covers both types, so buttons other than 1 and 3 are ignored. The move is
            // posted first, so that the press or release falls where it happened.
            case EventType.ButtonDown or EventType.ButtonUp when sdlEvent->Button is 1 or 3:
                _input.PostMove(box.ToScreen(sdlEvent->X, sdlEvent->Y));
                _input.PostButton(sdlEvent->Button == 1 ? PointerButton.Left : PointerButton.Right, sdlEvent->Type == EventType.ButtonDown);
                break;
            case EventType.Wheel:
                // SDL counts a turn up as positive; the sign is flipped for the engine.
                _input.PostWheel(-sdlEvent->WheelUp);
                break;
            case EventType.KeyDown or EventType.KeyUp when KeyOf(sdlEvent->Symbol, (sdlEvent->Modifiers & CommandKeys) != 0) is { } key:
                _input.PostKey(key, sdlEvent->Type == EventType.KeyDown, (sdlEvent->Modifiers & ShiftKeys) != 0);
                break;
            case EventType.TextEditing:
                _input.Composition = Marshal.PtrToStringUTF8((nint)(&sdlEvent->Text))!;
                break;
            case EventType.TextInput:
                // Committed text replaces what was being composed, so the composition is cleared
                // before the text is posted.
                _input.Composition = "";
                _input.PostText(Marshal.PtrToStringUTF8((nint)(&sdlEvent->Text))!);
                break;
            case EventType.FingerDown or EventType.FingerUp or EventType.FingerMotion:
                var phase = sdlEvent->Type switch
                {
                    EventType.FingerDown => TouchPhase.Began,
                    EventType.FingerUp => TouchPhase.Ended,
                    _ => TouchPhase.Moved,
                };
                // SDL gives fingers as fractions of the window: 0.5 in a window 1920 wide is pixel
                // 960.
                var place = box.ToScreen(sdlEvent->FingerX * box.WindowWidth, sdlEvent->FingerY * box.WindowHeight);
                _input.PostTouch(sdlEvent->Finger, phase, place);
                break;
        }

        // SDL ignores what an event watch returns.
        return 0;
    }

    /// <summary>The fields of SDL's event union that are read here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct Event
    {
        /// <summary>
        /// Fields share offsets because each event type lays out its own data there; read only
        /// those that belong to Type. Text is the first byte of a string held inside the event, so
        /// its address is the string's start.
        /// </summary>
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte Text;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(16)] public long Finger;
        [FieldOffset(20)] public int X;
        [FieldOffset(20)] public int WheelUp;
        [FieldOffset(20)] public int Symbol;
        [FieldOffset(24)] public int Y;
        [FieldOffset(24)] public ushort Modifiers;
        [FieldOffset(24)] public float FingerX;
        [FieldOffset(28)] public float FingerY;
    }
}
