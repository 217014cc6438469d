using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Settings;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// What the save and the load screens share: a column of slot rows that a drag scrolls between two bounds, the
/// four descriptions written into each filled row, and the press rule that tells a tap from a scroll: a release
/// over the object pressed, less than 0.15 s after the press, is a tap; anything longer only scrolled.
/// </summary>
public abstract class SlotScreen : Component
{
    public const int ClickSound = 0;
    public const string CloseButton = "xAboutDugme";
    public const string FilledPrefix = "Dugme", EmptyPrefix = "EmptyDugme";
    public const float TapTime = 0.15f;

    /// <summary>How many rows the screen's window shows at once; more scroll.</summary>
    public const int RowsInView = 5;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The scrolling column of slot rows.</summary>
    public Transform? sliderHolder;

    /// <summary>The column's lower and upper local y; the upper grows with the rows shown.</summary>
    public float granicaDole, granicaGore = 9f;

    /// <summary>The distance between two rows, in world units.</summary>
    public float rowSpacing = 1f;

    /// <summary>The ten row places of the column, top to bottom, each holding a slot's filled and empty row.</summary>
    public List<GameObject?> rows = new();

    /// <summary>The filled-slot rows in slot order.</summary>
    public List<GameObject?> Slotovi = new();

    /// <summary>One text per row: device name, time of saving, level, coins.</summary>
    public List<TextRenderer?> imenaUredjaja = new(), vreme = new(), level = new(), brojKoina = new();

    public bool blokirajSlajder;

    /// <summary>The screen's words, written in the stored language each time it is shown.</summary>
    public SettingsTexts.Labels labels = new();

    private Klik? _ray;
    private string _pressed = "";
    private float _startY, _startFinger, _pressTime;
    private bool _holding;

    /// <summary>Lays the rows out when the screen is shown.</summary>
    protected override void OnShown()
    {
        _holding = false;
        labels.WriteAll();
        Layout();
    }

    /// <summary>Shows the rows of the slots filled now, with their descriptions.</summary>
    public abstract void Layout();

    /// <summary>A tap on the object of that name.</summary>
    protected abstract void OnTap(string name);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            kontrolaProtoka.Call(r => r.UpaliSettings());
            return;
        }
        _ray ??= new Klik(() => HudCamera);
        if (Input.GetMouseButtonDown(0))
        {
            _pressed = _ray.RaycastFunct2DCamera(Input.MousePosition);
            _ray.AnimacijaDugmeta(_pressed, 0);
            _startY = sliderHolder?.LocalPosition.Y ?? 0f;
            _startFinger = FingerY();
            _pressTime = Time.UnscaledElapsed;
            _holding = true;
            return;
        }
        if (!_holding) return;
        if (Input.GetMouseButton(0))
        {
            if (!blokirajSlajder && sliderHolder != null)
                SetColumn(_startY + (FingerY() - _startFinger));
            return;
        }
        if (!Input.GetMouseButtonUp(0)) return;
        _holding = false;
        string released = _ray.RaycastFunct2DCamera(Input.MousePosition);
        bool quick = Time.UnscaledElapsed - _pressTime < TapTime;
        _ray.AnimacijaDugmeta(_pressed, 1);
        if (released == _pressed && quick) Tap(released);
    }

    /// <summary>A tap by name, as a quick press and release over it would make.</summary>
    public void Tap(string name)
    {
        if (name == CloseButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            kontrolaProtoka.Call(r => r.UpaliSettings());
            return;
        }
        OnTap(name);
    }

    /// <summary>The slot a row's button names ("Dugme3" is 3), or 0 for no slot row.</summary>
    public static int SlotOf(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)
        && SlotFiles.IsSlot(n) ? n : 0;

    /// <summary>Shows filled rows 1 to <paramref name="filled"/> with their descriptions; scrolling when more rows than the window shows.</summary>
    protected void ShowFilled(int filled, int rowsShown)
    {
        for (int i = 0; i < Slotovi.Count; i++)
        {
            bool shown = i < filled;
            Slotovi[i]?.SetActive(shown);
            if (!shown) continue;
            int slot = i + 1;
            Write(imenaUredjaja, i, PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.SlotDevice, slot)));
            Write(vreme, i, PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.SlotTime, slot)));
            Write(level, i, PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.SlotLevel, slot)));
            Write(brojKoina, i, PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.SlotCoins, slot)));
        }
        blokirajSlajder = rowsShown <= RowsInView;
        granicaGore = Math.Max(granicaDole, granicaDole + (rowsShown - RowsInView) * rowSpacing);
        SetColumn(blokirajSlajder ? granicaDole : sliderHolder?.LocalPosition.Y ?? granicaDole);
    }

    /// <summary>The number of filled slots the store lists, kept within the ten there are.</summary>
    protected static int FilledSlots() => Math.Clamp(PlayerPrefs.GetInt(SaveKeys.SavedSlots, 0), 0, SlotFiles.Count);

    private void SetColumn(float y)
    {
        if (sliderHolder == null) return;
        var p = sliderHolder.LocalPosition;
        sliderHolder.LocalPosition = p with { Y = Math.Clamp(y, granicaDole, granicaGore) };
        ShowRowsInWindow();
    }

    /// <summary>Rows scrolled out of the window are hidden, so none spills over the frame.</summary>
    private void ShowRowsInWindow()
    {
        if (sliderHolder == null) return;
        float top = rows.Count > 0 && rows[0] != null ? rows[0]!.Transform.LocalPosition.Y : 0f;
        float column = sliderHolder.LocalPosition.Y - top, lowest = -(RowsInView - 1) * rowSpacing, slack = rowSpacing * 0.25f;
        foreach (var row in rows)
        {
            if (row == null) continue;
            float y = row.Transform.LocalPosition.Y + column;
            row.SetActive(y <= slack && y >= lowest - slack);
        }
    }

    private float FingerY() =>
        HudCamera != null ? HudCamera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f)).Y : 0f;

    private static void Write(List<TextRenderer?> texts, int i, string text)
    {
        if (i < texts.Count && texts[i] is { } t) t.Text = text;
    }
}
