using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using PetHouse.Engine.Input;
using EngineKey = PetHouse.Engine.Input.Key;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace PetHouse.Desktop.Window;

/// <summary>
/// Turns the window's mouse, touch screen, keyboard and typed text into the engine's input, once per frame:
/// the left mouse button is finger 0, touch points are fingers too (the first takes 0 while the mouse is up),
/// positions are game-view pixels (origin bottom left, y up), and presses outside the game view are ignored.
/// Keys arrive as the window's key events, so a tap shorter than a frame still counts; the arrow keys tilt the
/// simulated accelerometer while they are held.
/// </summary>
internal sealed class WindowInput
{
    private const float Tilt = 0.5f;
    private const int MouseFinger = 0;

    private static readonly Dictionary<Keys, EngineKey> KeyMap = BuildKeyMap();

    private readonly Dictionary<int, int> _touchFingers = new(); // touch id → finger id
    private readonly List<char> _typed = new();
    private readonly List<(bool Down, Keys Key)> _keyEvents = new();
    private readonly HashSet<Keys> _held = new();
    private readonly List<(bool Down, int X, int Y)> _buttons = new();
    private bool _mouseDown;
    private bool _mouseWasPressed;

    /// <summary>Typed characters, from the window's text input event; its control characters are left out.</summary>
    public void OnTextInput(char character)
    {
        if (char.IsControl(character)) return;
        lock (_typed) _typed.Add(character);
    }

    /// <summary>A key went down (again, when it repeats).</summary>
    public void OnKeyDown(Keys key)
    {
        lock (_keyEvents) _keyEvents.Add((true, key));
    }

    public void OnKeyUp(Keys key)
    {
        lock (_keyEvents) _keyEvents.Add((false, key));
    }

    public void Update(InputState input, ViewArea view)
    {
        Touches(input, view);
        Mouse(input, view);
        Keyboard(input);
    }

    /// <summary>The window lost focus: whatever was held is let go, as nothing tells of its release now.</summary>
    public void ReleaseAll(InputState input, ViewArea view)
    {
        foreach (var key in _held)
            if (KeyMap.TryGetValue(key, out var engine)) input.KeyUp(engine);
        _held.Clear();
        input.Acceleration = new Vector3(0f, 0f, -1f);
        if (_mouseDown)
        {
            var state = Microsoft.Xna.Framework.Input.Mouse.GetState();
            input.FingerUp(MouseFinger, GameViewLayout.ToGameViewClamped(view, state.X, state.Y));
            _mouseDown = false;
        }
    }

    // ---- mouse: finger 0 ----

    private int _wheel;
    private bool _wheelSeen;

    private void Mouse(InputState input, ViewArea view)
    {
        var state = Microsoft.Xna.Framework.Input.Mouse.GetState();
        _buttons.Clear();
        if (SdlMouseButtons.Available) SdlMouseButtons.Drain(_buttons);
        else
        {
            bool pressed = state.LeftButton == ButtonState.Pressed;
            if (pressed != _mouseWasPressed) _buttons.Add((pressed, state.X, state.Y));
            _mouseWasPressed = pressed;
        }

        foreach (var (down, x, y) in _buttons)
        {
            if (down)
            {
                // While fingers are on a touch screen, the mouse the system makes up from them is left alone.
                if (_mouseDown || _touchFingers.Count > 0) continue;
                if (GameViewLayout.ToGameView(view, x, y) is not Vector2 at) continue;
                input.FingerDown(MouseFinger, at);
                _mouseDown = true;
            }
            else if (_mouseDown)
            {
                input.FingerUp(MouseFinger, GameViewLayout.ToGameViewClamped(view, x, y));
                _mouseDown = false;
            }
        }

        // MonoGame counts the wheel in 120ths of a notch, as a running total.
        if (_wheelSeen && state.ScrollWheelValue != _wheel) input.Scroll((state.ScrollWheelValue - _wheel) / 120f);
        _wheel = state.ScrollWheelValue;
        _wheelSeen = true;

        if (_mouseDown) input.FingerMove(MouseFinger, GameViewLayout.ToGameViewClamped(view, state.X, state.Y));
        else if (GameViewLayout.ToGameView(view, state.X, state.Y) is Vector2 over) input.PointerMoved(over);
    }

    // ---- touch screens: more fingers ----

    private void Touches(InputState input, ViewArea view)
    {
        TouchCollection touches;
        try
        {
            touches = TouchPanel.GetState();
        }
        catch (Exception)
        {
            return; // no touch support in this window system
        }
        foreach (var touch in touches)
        {
            float x = touch.Position.X, y = touch.Position.Y;
            switch (touch.State)
            {
                case TouchLocationState.Pressed:
                    if (_touchFingers.ContainsKey(touch.Id) || GameViewLayout.ToGameView(view, x, y) is not Vector2 at) break;
                    int finger = FreeFinger();
                    _touchFingers[touch.Id] = finger;
                    input.FingerDown(finger, at);
                    break;
                case TouchLocationState.Moved:
                    if (_touchFingers.TryGetValue(touch.Id, out int moving))
                        input.FingerMove(moving, GameViewLayout.ToGameViewClamped(view, x, y));
                    break;
                case TouchLocationState.Released:
                case TouchLocationState.Invalid:
                    if (_touchFingers.Remove(touch.Id, out int lifted))
                        input.FingerUp(lifted, GameViewLayout.ToGameViewClamped(view, x, y));
                    break;
            }
        }
    }

    private int FreeFinger()
    {
        for (int id = _mouseDown ? 1 : 0; ; id++)
            if (!_touchFingers.ContainsValue(id)) return id;
    }

    // ---- keys, typed text and tilt ----

    private void Keyboard(InputState input)
    {
        (bool Down, Keys Key)[] events;
        lock (_keyEvents)
        {
            events = _keyEvents.ToArray();
            _keyEvents.Clear();
        }
        var text = new System.Text.StringBuilder();
        lock (_typed)
        {
            foreach (char c in _typed) text.Append(c);
            _typed.Clear();
        }

        foreach (var (down, key) in events)
        {
            KeyMap.TryGetValue(key, out var engine);
            if (down)
            {
                // In a text field Backspace and Enter type (repeats too); Backspace then does not go back.
                if (input.TextEntryActive && key == Keys.Back) text.Append('\b');
                if (input.TextEntryActive && key == Keys.Enter) text.Append('\n');
                if (!_held.Add(key) || engine == EngineKey.None) continue;
                if (engine == EngineKey.Backspace && input.TextEntryActive) continue;
                input.KeyDown(engine);
            }
            else if (_held.Remove(key) && engine != EngineKey.None)
                input.KeyUp(engine);
        }
        if (text.Length > 0) input.TypeText(text.ToString());

        float x = (_held.Contains(Keys.Right) ? Tilt : 0f) - (_held.Contains(Keys.Left) ? Tilt : 0f);
        float y = (_held.Contains(Keys.Up) ? Tilt : 0f) - (_held.Contains(Keys.Down) ? Tilt : 0f);
        input.Acceleration = new Vector3(x, y, -1f);
    }

    private static Dictionary<Keys, EngineKey> BuildKeyMap()
    {
        var map = new Dictionary<Keys, EngineKey>();
        for (int i = 0; i < 26; i++) map[Keys.A + i] = EngineKey.A + i;
        for (int i = 0; i < 10; i++)
        {
            map[Keys.D0 + i] = EngineKey.Alpha0 + i;
            map[Keys.NumPad0 + i] = EngineKey.Alpha0 + i;
        }
        for (int i = 0; i < 12; i++) map[Keys.F1 + i] = EngineKey.F1 + i;
        map[Keys.Space] = EngineKey.Space;
        map[Keys.Enter] = EngineKey.Enter;
        map[Keys.Escape] = EngineKey.Escape;
        map[Keys.Back] = EngineKey.Backspace;
        map[Keys.Tab] = EngineKey.Tab;
        map[Keys.Left] = EngineKey.Left;
        map[Keys.Right] = EngineKey.Right;
        map[Keys.Up] = EngineKey.Up;
        map[Keys.Down] = EngineKey.Down;
        return map;
    }
}
