using System.Numerics;

namespace PetHouse.Engine.Input;

using PetHouse.Engine.Core;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen; positions are pixels of the game view, origin at the bottom left, y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);

/// <summary>The keys the game and its development shortcuts use. Escape and Backspace both count as <see cref="Back"/>.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Enter, Escape, Backspace, Tab, Left, Right, Up, Down, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    /// <summary>The phone's Back key.</summary>
    Back,
}

/// <summary>
/// What the host reports of the input devices before each frame. The host keeps pushing the current state; the
/// runtime works out what began and ended since the last frame.
/// </summary>
public sealed class InputState
{
    private readonly Dictionary<int, Vector2> _fingers = new();     // fingers down now, as the host reports them
    private readonly Dictionary<int, Vector2> _lastFingers = new(); // as they were at the last frame
    private readonly HashSet<int> _endedSinceLastFrame = new();
    private readonly List<(int Id, Vector2 Position, bool Down)> _fingerEvents = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _up = new();
    private readonly HashSet<Key> _pendingDown = new();
    private readonly HashSet<Key> _pendingUp = new();
    private readonly List<Touch> _touches = new();
    private readonly System.Text.StringBuilder _pendingText = new();
    private readonly Dictionary<int, Vector2> _endPositions = new();
    private readonly List<(int Id, Vector2 Position)> _deferredUps = new(); // fingers that went down and up in one frame

    public IReadOnlyList<Touch> Touches => _touches;
    public string TypedText { get; private set; } = "";
    public Vector3 Acceleration { get; set; } = new(0f, 0f, -1f);

    /// <summary>The mouse pointer (touch 0's last place); pixels, origin bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// Set while a text field takes the typing: a desktop host then sends Backspace as a typed "\b" rather than as
    /// the Back key, so deleting a letter does not close the screen.
    /// </summary>
    public bool TextEntryActive { get; set; }

    // ---- host side ----

    public void FingerDown(int id, Vector2 position) => _fingerEvents.Add((id, position, true));
    public void FingerMove(int id, Vector2 position) { if (_fingers.ContainsKey(id)) _fingers[id] = position; if (id == 0) PointerPosition = position; }
    public void FingerUp(int id, Vector2 position) => _fingerEvents.Add((id, position, false));
    public void PointerMoved(Vector2 position) { PointerPosition = position; if (_fingers.ContainsKey(0)) _fingers[0] = position; }

    public void KeyDown(Key key)
    {
        _pendingDown.Add(key);
        if (key is Key.Escape or Key.Backspace) _pendingDown.Add(Key.Back);
    }

    public void KeyUp(Key key)
    {
        _pendingUp.Add(key);
        if (key is Key.Escape or Key.Backspace) _pendingUp.Add(Key.Back);
    }

    public void TypeText(string text) => _pendingText.Append(text);

    /// <summary>The mouse wheel turned by so many notches (positive away from the user, that is up).</summary>
    public void Scroll(float notches) => _pendingScroll += notches;

    /// <summary>Wheel notches turned since the last frame.</summary>
    public float ScrollDelta { get; private set; }

    private float _pendingScroll;

    // ---- frame side ----

    internal void BeginFrame()
    {
        ScrollDelta = _pendingScroll;
        _pendingScroll = 0f;
        _touches.Clear();
        _down.Clear();
        _up.Clear();

        // A press and release inside one frame still shows as a touch that began (this frame) and ends the next.
        var began = new Dictionary<int, Vector2>();
        foreach (var (id, position, isDown) in _fingerEvents)
        {
            if (id == 0) PointerPosition = position;
            if (isDown)
            {
                _fingers[id] = position;
                began[id] = position;
                _endedSinceLastFrame.Remove(id);
            }
            else if (_fingers.Remove(id) || began.ContainsKey(id))
            {
                if (began.ContainsKey(id))
                {
                    // Keep it down for this frame; let it end on the next one.
                    _fingers[id] = position;
                    _deferredUps.Add((id, position));
                }
                else
                {
                    _endedSinceLastFrame.Add(id);
                    _endPositions[id] = position;
                }
            }
        }
        _fingerEvents.Clear();

        foreach (var (id, position) in _fingers)
        {
            if (began.ContainsKey(id)) { _touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero)); continue; }
            Vector2 last = _lastFingers.TryGetValue(id, out var l) ? l : position;
            var phase = last == position ? TouchPhase.Stationary : TouchPhase.Moved;
            _touches.Add(new Touch(id, phase, position, position - last));
        }
        foreach (int id in _endedSinceLastFrame)
        {
            Vector2 position = _endPositions.TryGetValue(id, out var p) ? p : Vector2.Zero;
            Vector2 last = _lastFingers.TryGetValue(id, out var l) ? l : position;
            _touches.Add(new Touch(id, TouchPhase.Ended, position, position - last));
        }
        _touches.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
        _endedSinceLastFrame.Clear();
        _endPositions.Clear();

        _lastFingers.Clear();
        foreach (var (id, position) in _fingers) _lastFingers[id] = position;
        foreach (var (id, position) in _deferredUps)
        {
            _fingers.Remove(id);
            _endedSinceLastFrame.Add(id);
            _endPositions[id] = position;
        }
        _deferredUps.Clear();

        foreach (var key in _pendingDown) { if (_held.Add(key)) _down.Add(key); }
        foreach (var key in _pendingUp)
        {
            if (_held.Remove(key) || _pendingDown.Contains(key)) _up.Add(key);
        }
        // A key pressed and released within one frame is both down and up this frame.
        _pendingDown.Clear();
        _pendingUp.Clear();

        TypedText = _pendingText.ToString();
        _pendingText.Clear();
    }

    public bool IsKeyDown(Key key) => _down.Contains(key);
    public bool IsKeyHeld(Key key) => _held.Contains(key) || _down.Contains(key);
    public bool IsKeyUp(Key key) => _up.Contains(key);
}

/// <summary>
/// Input for game code. The primary mouse button is touch 0, so code written for touches works with a mouse; the
/// mouse-button calls read touch 0.
/// </summary>
public static class Input
{
    private static InputState S => GameRuntime.Current.Input;

    public static int TouchCount => S.Touches.Count;
    public static Touch GetTouch(int index) => S.Touches[index];
    public static IReadOnlyList<Touch> Touches => S.Touches;

    public static bool GetKeyDown(Key key) => S.IsKeyDown(key);
    public static bool GetKey(Key key) => S.IsKeyHeld(key);
    public static bool GetKeyUp(Key key) => S.IsKeyUp(key);

    public static bool GetMouseButtonDown(int button) => button == 0 && Primary() is { Phase: TouchPhase.Began };
    public static bool GetMouseButton(int button) => button == 0 && Primary() is { Phase: not (TouchPhase.Ended or TouchPhase.Canceled) };
    public static bool GetMouseButtonUp(int button) => button == 0 && Primary() is { Phase: TouchPhase.Ended or TouchPhase.Canceled };

    /// <summary>Where the pointer (or the first finger) is, in pixels.</summary>
    /// <summary>Mouse wheel notches turned since the last frame; positive scrolls up.</summary>
    public static float MouseScrollDelta => S.ScrollDelta;

    public static Vector2 MousePosition => Primary()?.Position ?? S.PointerPosition;

    public static Vector3 Acceleration => S.Acceleration;
    public static string TypedText => S.TypedText;

    private static Touch? Primary()
    {
        foreach (var t in S.Touches) if (t.FingerId == 0) return t;
        return null;
    }
}
