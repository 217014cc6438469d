using Microsoft.Xna.Framework;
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
/// The arrow keys tilt the simulated accelerometer while they are held.
/// </summary>
internal sealed class WindowInput
{
    private const float Tilt = 0.5f;
    private const int MouseFinger = 0;

    private static readonly (Keys Key, EngineKey Engine)[] KeyMap = BuildKeyMap();

    private readonly Dictionary<int, int> _touchFingers = new(); // touch id → finger id
    private readonly List<char> _typed = new();
    private KeyboardState _lastKeys;
    private bool _mouseDown;
    private bool _mouseWasPressed;

    /// <summary>Typed characters, from the window's text input event (any thread that raises it: the game's).</summary>
    public void OnTextInput(char character)
    {
        lock (_typed) _typed.Add(character);
    }

    public void Update(InputState input, ViewArea view, bool focused)
    {
        Touches(input, view);
        Mouse(input, view, focused);
        Keyboard(input, focused);
        Text(input);
    }

    // ---- mouse: finger 0 ----

    private void Mouse(InputState input, ViewArea view, bool focused)
    {
        var state = Microsoft.Xna.Framework.Input.Mouse.GetState();
        bool pressed = state.LeftButton == ButtonState.Pressed;
        bool began = pressed && !_mouseWasPressed;
        _mouseWasPressed = pressed;

        if (_mouseDown)
        {
            var at = GameViewLayout.ToGameViewClamped(view, state.X, state.Y);
            if (pressed) input.FingerMove(MouseFinger, at);
            else
            {
                input.FingerUp(MouseFinger, at);
                _mouseDown = false;
            }
            return;
        }
        // While fingers are on a touch screen, the mouse the system makes up from them is left alone.
        if (_touchFingers.Count > 0 || !focused) return;
        if (GameViewLayout.ToGameView(view, state.X, state.Y) is not Vector2 position) return;
        if (began)
        {
            input.FingerDown(MouseFinger, position);
            _mouseDown = true;
        }
        else if (!pressed) input.PointerMoved(position);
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

    // ---- keys and tilt ----

    private void Keyboard(InputState input, bool focused)
    {
        var keys = focused ? Microsoft.Xna.Framework.Input.Keyboard.GetState() : default;
        foreach (var (key, engine) in KeyMap)
        {
            bool now = keys.IsKeyDown(key), before = _lastKeys.IsKeyDown(key);
            if (now == before) continue;
            // While a text field takes the typing, Backspace deletes a letter (typed text) instead of going back.
            if (engine == EngineKey.Backspace && input.TextEntryActive) continue;
            if (now) input.KeyDown(engine);
            else input.KeyUp(engine);
        }
        _lastKeys = keys;

        float x = (keys.IsKeyDown(Keys.Right) ? Tilt : 0f) - (keys.IsKeyDown(Keys.Left) ? Tilt : 0f);
        float y = (keys.IsKeyDown(Keys.Up) ? Tilt : 0f) - (keys.IsKeyDown(Keys.Down) ? Tilt : 0f);
        input.Acceleration = new Vector3(x, y, -1f);
    }

    private void Text(InputState input)
    {
        char[] typed;
        lock (_typed)
        {
            if (_typed.Count == 0) return;
            typed = _typed.ToArray();
            _typed.Clear();
        }
        var text = new System.Text.StringBuilder();
        foreach (char c in typed)
        {
            if (!char.IsControl(c)) text.Append(c);
            else if (input.TextEntryActive && c == '\b') text.Append('\b');
            else if (input.TextEntryActive && c is '\r' or '\n') text.Append('\n');
        }
        if (text.Length > 0) input.TypeText(text.ToString());
    }

    private static (Keys, EngineKey)[] BuildKeyMap()
    {
        var map = new List<(Keys, EngineKey)>();
        for (int i = 0; i < 26; i++) map.Add((Keys.A + i, EngineKey.A + i));
        for (int i = 0; i < 10; i++)
        {
            map.Add((Keys.D0 + i, EngineKey.Alpha0 + i));
            map.Add((Keys.NumPad0 + i, EngineKey.Alpha0 + i));
        }
        for (int i = 0; i < 12; i++) map.Add((Keys.F1 + i, EngineKey.F1 + i));
        map.Add((Keys.Space, EngineKey.Space));
        map.Add((Keys.Enter, EngineKey.Enter));
        map.Add((Keys.Escape, EngineKey.Escape));
        map.Add((Keys.Back, EngineKey.Backspace));
        map.Add((Keys.Tab, EngineKey.Tab));
        map.Add((Keys.Left, EngineKey.Left));
        map.Add((Keys.Right, EngineKey.Right));
        map.Add((Keys.Up, EngineKey.Up));
        map.Add((Keys.Down, EngineKey.Down));
        return map.ToArray();
    }
}
