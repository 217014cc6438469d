using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The painting screen around the canvas: the tools, 100 colours on ten pages (the first four free, the rest
/// sold page by page for coins), undo, start over, and back, which saves the picture and returns to the library.
/// </summary>
public sealed class PaintScreen : Component
{
    public const string ObjectName = "PaintScreen";
    public const string WaterColorButton = "WatterColorButton";
    public const int ColoursPerPage = 10, ColourPages = 10, FreeColourPages = 4, StartColour = 6;

    /// <summary>The prices of colour pages 4 to 9.</summary>
    public static readonly int[] palletPrice = { 100, 110, 120, 130, 140, 150 };

    /// <summary>The 100 colours, ten to a page: the crayon box first, then families of hues from light to deep.</summary>
    public static readonly Color32[] penColors = MakeColours();

    public Camera? HudCamera;
    public ScreensControl? screenControl;
    public PaintControlLogic? paintControl;
    public DialogsControl? dialogCon;
    public SoundControl? soundCtrl;
    public bool BucketModeBool = true, BrushModeBool, WaterColorModeBool, PatternModeBool, StickerModeBool, EraseModeBool;
    public Color32 lastActiveColor;
    public int PenLastOpen = StartColour;
    public int PenPatternLastOpen = 5;
    public int arrowCount, arrowCountPat, arrowCountSticker;
    public int PenStickerLastOpen = 3;

    /// <summary>Where placed stickers live (on the picture's plane), and the count that names them.</summary>
    public Transform? StickerContainer;
    public int counterName;

    /// <summary>Each slot's colour look (dot and shine) and its pattern look; the pattern tool shows the second.</summary>
    public List<GameObject?> penDots = new();
    public List<GameObject?> penButtons = new();
    public List<SpriteRenderer?> penPatterns = new();

    /// <summary>The ten swatch slots of the palette (their object names are "Pen" + colour index).</summary>
    public List<SpriteRenderer?> pens = new();
    public List<GameObject?> penChosen = new();
    public GameObject? pageLock;
    public TextRenderer? pagePrice;
    public TextRenderer? pageNumber;
    public GameObject? toolHalo;
    public List<GameObject?> toolButtons = new();
    public GameObject? saveFailed;
    public PetHouse.Game.Ui.Sound.MiniGamesSoundButton? musicOnOff;

    private Klik? _klik;
    private float _noticeUntil;
    private bool _toolRead;

    protected override void OnStart()
    {
        lastActiveColor = penColors[StartColour];
        _toolRead = true;
        string? tool = SaveKeys.ColoringTools.FirstOrDefault(PlayerPrefs.HasKey);
        if (tool == SaveKeys.ColoringTools[2]) BrushMode();
        else if (tool == SaveKeys.ColoringTools[3]) WaterColor();
        else if (tool == SaveKeys.ColoringTools[1]) Pattern();
        else if (tool == SaveKeys.ColoringTools[4]) StickerMod();
        else BucketMode();
        if (!StickerModeBool) SetActivePen(PatternModeBool ? PenPatternLastOpen : PenLastOpen);
        saveFailed?.SetActive(false);
    }

    protected override void OnHidden() => SaveTool();

    // Leaving by a reload of the book does not hide the screen first: the tool is kept then too.
    protected override void OnDestroyed() => SaveTool();

    /// <summary>Keeps the current tool for the next picture; after a share there is none, and the bucket comes next.</summary>
    private void SaveTool()
    {
        // Hidden as the book starts, before the saved tool was even read: nothing to keep yet.
        if (!_toolRead) return;
        foreach (var key in SaveKeys.ColoringTools) PlayerPrefs.DeleteKey(key);
        string? current = BucketModeBool ? SaveKeys.ColoringTools[0] : BrushModeBool ? SaveKeys.ColoringTools[2]
            : WaterColorModeBool ? SaveKeys.ColoringTools[3] : PatternModeBool ? SaveKeys.ColoringTools[1] : StickerModeBool ? SaveKeys.ColoringTools[4] : null;
        if (current != null) PlayerPrefs.SetString(current, "sss");
    }

    protected override void OnUpdate()
    {
        if (saveFailed is { ActiveSelf: true } && Time.Elapsed > _noticeUntil) saveFailed.SetActive(false);
        if (DialogsControl.dialogActive) return;
        if (Input.GetKeyUp(Key.Back))
        {
            paintControl?.SaveCurrentProgress();
            return;
        }
        _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };
        if (_klik.Proveri(out string name)) Click(name);
    }

    public void Click(string name)
    {
        if (name.Length > 0) soundCtrl?.PustiZvuk(SoundControl.Click);
        if (name.StartsWith("Pen", StringComparison.Ordinal))
        {
            if (int.TryParse(name.AsSpan(3), NumberStyles.None, CultureInfo.InvariantCulture, out int i)) ChoosePen(i);
            return;
        }
        switch (name)
        {
            case "BackButton": paintControl?.SaveCurrentProgress(); break;
            case "UndoButton": paintControl?.UndoFunction(); break;
            case "ResetButton": dialogCon?.EnableDialog(DialogsControl.ResetQuestion); break;
            case "BucketButton": BucketMode(); SetActivePen(PenLastOpen); break;
            case "BrushButton": BrushMode(); SetActivePen(PenLastOpen); break;
            case WaterColorButton: WaterColor(); SetActivePen(PenLastOpen); break;
            case "PatternButton": Pattern(); SetActivePen(PenPatternLastOpen); break;
            case "StickerButton": StickerMod(); break;
            case "EraseButton": EraseButton(); break;
            case "ShareButton": Share(); break;
            case "MusicButton": FlipMusic(); break;
            case "LeftArrowButton": ShowPage(CurrentPage - 1); break;
            case "RightArrowButton": ShowPage(CurrentPage + 1); break;
        }
    }

    // ---- tools ----

    public void BucketMode()
    {
        SetTool(bucket: true);
        paintControl?.SetColor(lastActiveColor);
        paintControl?.bucketFunction();
        MarkTool("BucketButton");
    }

    public void BrushMode()
    {
        SetTool(brush: true);
        paintControl?.SetColor(lastActiveColor);
        paintControl?.brushFunction();
        MarkTool("BrushButton");
    }

    /// <summary>The watercolour: soft washes of the chosen colour inside the region the stroke began in.</summary>
    public void WaterColor()
    {
        SetTool(water: true);
        paintControl?.SetColor(lastActiveColor);
        paintControl?.WaterFunction();
        MarkTool(WaterColorButton);
    }

    public void Pattern()
    {
        SetTool(pattern: true);
        paintControl?.PatternFunction();
        MarkTool("PatternButton");
    }

    /// <summary>The sticker tool: the palette shows the stickers, and a tap on one puts it on the picture.</summary>
    public void StickerMod()
    {
        SetTool();
        StickerModeBool = true;
        paintControl?.StickerFunction();
        MarkTool("StickerButton");
        ShowPage(arrowCountSticker);
    }

    /// <summary>A press on a placed sticker switches to the sticker tool.</summary>
    public void ActivateStickerOnClick()
    {
        if (!StickerModeBool) StickerMod();
    }

    private int CurrentPage => PatternModeBool ? arrowCountPat : StickerModeBool ? arrowCountSticker : arrowCount;

    public void EraseButton()
    {
        EraseModeBool = true;
        paintControl?.eraseFunction();
        MarkTool("EraseButton");
    }

    /// <summary>Re-enters the current tool (so a chosen colour ends erasing).</summary>
    public void CheckAndSetActiveMod()
    {
        if (BrushModeBool) BrushMode();
        else if (WaterColorModeBool) WaterColor();
        else if (PatternModeBool) Pattern();
        else if (StickerModeBool) StickerMod();
        else BucketMode();
    }

    private void SetTool(bool bucket = false, bool brush = false, bool pattern = false, bool water = false)
    {
        BucketModeBool = bucket;
        BrushModeBool = brush;
        PatternModeBool = pattern;
        WaterColorModeBool = water;
        StickerModeBool = EraseModeBool = false;
    }

    private void MarkTool(string button)
    {
        var chosen = toolButtons.FirstOrDefault(b => b is { IsAlive: true } && b.Name == button);
        if (toolHalo == null || chosen == null) return;
        var at = chosen.Transform.Position;
        toolHalo.Transform.Position = new Vector3(at.X, at.Y, toolHalo.Transform.Position.Z);
    }

    // ---- colours and pages ----

    public static bool PageOpen(int page) =>
        page < FreeColourPages || PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringColourPage, page));

    public static bool PatternPageOpen(int page) =>
        page == 0 || PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringPatternPage, page));

    /// <summary>A pattern tapped: chosen when its page is open, else its page is offered for coins.</summary>
    public void ChoosePattern(int i)
    {
        if (i < 0 || i >= ColoringPatterns.Count) return;
        int page = i / ColoringPatterns.PerPage;
        if (!PatternPageOpen(page) && !BuyPatternPage(page)) return;
        PenPatternLastOpen = i;
        if (paintControl != null) paintControl.patternIndex = i;
        if (EraseModeBool) CheckAndSetActiveMod();
        SetActivePen(i);
    }

    /// <summary>Buys pattern page <paramref name="page"/>; the pattern tapped on it is then the chosen one.</summary>
    public bool BuyPatternPage(int page)
    {
        if (page < 1 || page >= ColoringPatterns.Pages) return false;
        if (screenControl == null || !screenControl.BuyWithCoins(ColoringPatterns.patternPrice[page - 1]))
        {
            soundCtrl?.PustiZvuk(SoundControl.Refused);
            return false;
        }
        Log.Info("Kupujem Pattern " + (page - 1).ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ColoringPatternPage, page), "sss");
        PlayerPrefs.Save();
        soundCtrl?.PustiZvuk(SoundControl.Opens);
        return true;
    }

    public static bool StickerPageOpen(int page) =>
        page == 0 || PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringStickerPage, page));

    /// <summary>A sticker tapped: placed on the picture when its page is open, else its page is offered for coins.</summary>
    public void ChooseSticker(int i)
    {
        if (i < 0 || i >= StickerControl.Count) return;
        int page = i / StickerControl.PerPage;
        if (!StickerPageOpen(page))
        {
            if (page < 1 || page >= StickerControl.Pages || screenControl == null || !screenControl.BuyWithCoins(StickerControl.stickerPrice[page - 1]))
            {
                soundCtrl?.PustiZvuk(SoundControl.Refused);
                return;
            }
            Log.Info("Kupujem Sticker " + (page - 1).ToString(CultureInfo.InvariantCulture));
            PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ColoringStickerPage, page), "sss");
            PlayerPrefs.Save();
            soundCtrl?.PustiZvuk(SoundControl.Opens);
            ShowPage(page);
        }
        PenStickerLastOpen = i;
        SetActiveSticker(i);
    }

    /// <summary>Puts sticker <paramref name="number"/> in the middle of the picture, chosen, in front of the others.</summary>
    public StickerControl? SetActiveSticker(int number, Vector2? at = null, bool selected = true)
    {
        if (StickerContainer == null) return null;
        counterName++;
        foreach (var other in StickerContainer.Children)
            other.GameObject.GetComponent<StickerControl>()?.comandButtons?.SetActive(false);
        var sticker = StickerControl.Create(StickerContainer, number, counterName, at ?? Vector2.Zero, HudCamera, this, selected);
        if (selected) PetHouse.Game.Minigames.Frame.RunFrame.Mission(15, 1, 15);
        return sticker;
    }

    /// <summary>The picture's saved stickers, back where they were (their size and turn start fresh).</summary>
    public void AddSavedStickers()
    {
        if (StickerContainer == null) return;
        foreach (var child in StickerContainer.Children.ToList()) GameObject.DestroyImmediate(child.GameObject);
        foreach (var v in ArrayPrefs.GetVector3Array(SaveKeys.ColoringStickers(ScreensControl.textureNum)))
        {
            int k = (int)MathF.Round(v.Z);
            if (k < 0 || k >= StickerControl.Count || !float.IsFinite(v.X) || !float.IsFinite(v.Y)) continue;
            float limit = (paintControl?.WorldSize ?? 6f) / 2f;
            SetActiveSticker(k, new Vector2(Math.Clamp(v.X, -limit, limit), Math.Clamp(v.Y, -limit, limit)), selected: false);
        }
    }

    /// <summary>A colour tapped: chosen when its page is open, else its page is offered for coins.</summary>
    public void ChoosePen(int i)
    {
        if (PatternModeBool)
        {
            ChoosePattern(i);
            return;
        }
        if (StickerModeBool)
        {
            ChooseSticker(i);
            return;
        }
        if (i < 0 || i >= penColors.Length) return;
        int page = i / ColoursPerPage;
        if (!PageOpen(page))
        {
            BuyPage(page);
            return;
        }
        lastActiveColor = penColors[i];
        PenLastOpen = i;
        paintControl?.SetColor(lastActiveColor);
        if (EraseModeBool) CheckAndSetActiveMod();
        SetActivePen(i);
    }

    /// <summary>Buys colour page <paramref name="page"/> from the house's balance; too few coins is a refusal sound.</summary>
    public bool BuyPage(int page)
    {
        if (page < FreeColourPages || page >= ColourPages) return false;
        int price = palletPrice[page - FreeColourPages];
        if (screenControl == null || !screenControl.BuyWithCoins(price))
        {
            soundCtrl?.PustiZvuk(SoundControl.Refused);
            return false;
        }
        Log.Info("Kupljena PalletBPS " + page.ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ColoringColourPage, page), "sss");
        PlayerPrefs.Save();
        soundCtrl?.PustiZvuk(SoundControl.Opens);
        ShowPage(page);
        return true;
    }

    /// <summary>Marks colour (or, with the pattern tool, pattern) i as chosen and shows its page.</summary>
    public void SetActivePen(int i)
    {
        if (PatternModeBool)
        {
            PenPatternLastOpen = Math.Clamp(i, 0, ColoringPatterns.Count - 1);
            if (paintControl != null) paintControl.patternIndex = PenPatternLastOpen;
            ShowPage(PenPatternLastOpen / ColoringPatterns.PerPage);
            return;
        }
        PenLastOpen = Math.Clamp(i, 0, penColors.Length - 1);
        ShowPage(PenLastOpen / ColoursPerPage);
    }

    /// <summary>Shows a page of the palette (the pages wrap round), with its lock and price while it is for sale.</summary>
    public void ShowPage(int page)
    {
        if (PatternModeBool)
        {
            ShowPatternPage(page);
            return;
        }
        if (StickerModeBool)
        {
            ShowStickerPage(page);
            return;
        }
        for (int slot = 0; slot < pens.Count; slot++)
        {
            if (slot < penButtons.Count) penButtons[slot]?.SetActive(true);
            if (slot < penDots.Count) penDots[slot]?.SetActive(true);
            if (slot < penPatterns.Count) penPatterns[slot]?.GameObject.SetActive(false);
        }
        arrowCount = ((page % ColourPages) + ColourPages) % ColourPages;
        for (int slot = 0; slot < pens.Count; slot++)
        {
            int index = arrowCount * ColoursPerPage + slot;
            if (pens[slot] is { IsAlive: true } pen) pen.Color = penColors[index];
            NameSlot(slot, index);
            if (slot < penChosen.Count && penChosen[slot] is { IsAlive: true } mark) mark.SetActive(index == PenLastOpen);
        }
        bool open = PageOpen(arrowCount);
        pageLock?.SetActive(!open);
        if (pagePrice != null && !open) pagePrice.Text = palletPrice[arrowCount - FreeColourPages].ToString(CultureInfo.InvariantCulture);
        if (pageNumber != null) pageNumber.Text = $"{arrowCount + 1}/{ColourPages}";
    }

    // A slot's button is named for what it shows, so a tap says which colour or pattern was chosen.
    private void NameSlot(int slot, int index)
    {
        if (slot < penButtons.Count && penButtons[slot] is { IsAlive: true } button)
            button.Name = "Pen" + index.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowStickerPage(int page)
    {
        arrowCountSticker = ((page % StickerControl.Pages) + StickerControl.Pages) % StickerControl.Pages;
        var art = PetHouse.Engine.Resources.Assets.Exists<PetHouse.Engine.Rendering.Art.VectorArt>(StickerControl.ArtPath)
            ? PetHouse.Engine.Resources.Assets.Load<PetHouse.Engine.Rendering.Art.VectorArt>(StickerControl.ArtPath) : null;
        for (int slot = 0; slot < pens.Count; slot++)
        {
            int index = arrowCountSticker * StickerControl.PerPage + slot;
            bool used = slot < StickerControl.PerPage;
            if (slot < penButtons.Count) penButtons[slot]?.SetActive(used);
            NameSlot(slot, index);
            if (slot < penDots.Count) penDots[slot]?.SetActive(false);
            if (slot < penChosen.Count) penChosen[slot]?.SetActive(false);
            if (!used || slot >= penPatterns.Count || penPatterns[slot] is not { IsAlive: true } look) continue;
            look.GameObject.SetActive(true);
            if (art != null && ArtSprites.Element(art, StickerControl.StickerPath(index)) is { } sprite)
                look.Sprite = PetHouse.Engine.Rendering.Sprite.CreateFromArt(art, StickerControl.StickerPath(index), sprite.Rect, null,
                    sprite.Rect.Width / 0.7f, name: sprite.Name);
        }
        bool open = StickerPageOpen(arrowCountSticker);
        pageLock?.SetActive(!open);
        if (pagePrice != null && !open) pagePrice.Text = StickerControl.stickerPrice[arrowCountSticker - 1].ToString(CultureInfo.InvariantCulture);
        if (pageNumber != null) pageNumber.Text = $"{arrowCountSticker + 1}/{StickerControl.Pages}";
    }

    private void ShowPatternPage(int page)
    {
        arrowCountPat = ((page % ColoringPatterns.Pages) + ColoringPatterns.Pages) % ColoringPatterns.Pages;
        for (int slot = 0; slot < pens.Count; slot++)
        {
            if (slot < penButtons.Count) penButtons[slot]?.SetActive(true);
            int index = arrowCountPat * ColoringPatterns.PerPage + slot;
            NameSlot(slot, index);
            if (slot < penDots.Count) penDots[slot]?.SetActive(false);
            if (slot < penPatterns.Count && penPatterns[slot] is { IsAlive: true } look)
            {
                look.GameObject.SetActive(true);
                look.Sprite = ColoringPatterns.Sprite(index, look.Sprite?.Size.X ?? 0.6f);
            }
            if (slot < penChosen.Count && penChosen[slot] is { IsAlive: true } mark) mark.SetActive(index == PenPatternLastOpen);
        }
        bool open = PatternPageOpen(arrowCountPat);
        pageLock?.SetActive(!open);
        if (pagePrice != null && !open) pagePrice.Text = ColoringPatterns.patternPrice[arrowCountPat - 1].ToString(CultureInfo.InvariantCulture);
        if (pageNumber != null) pageNumber.Text = $"{arrowCountPat + 1}/{ColoringPatterns.Pages}";
    }

    // ---- leaving, resetting ----

    public void ResetImageFromDialog() => paintControl?.resetFunction();

    /// <summary>The sound switch: the game's sound setting, and the book's music with it.</summary>
    public void FlipMusic()
    {
        musicOnOff?.SoundButtonClicked();
        if (PetHouse.Game.Minigames.Frame.RunFrame.SoundOn) soundCtrl?.PustiLoop(SoundControl.Music);
        else soundCtrl?.ZaustaviLoop(SoundControl.Music);
    }

    /// <summary>Finishes the picture and shows the share screen; the next picture opens with the bucket.</summary>
    public void Share()
    {
        SetTool();
        if (paintControl?.shareFunction() != true) BucketMode();
    }

    public void ContinueToShareScren() => screenControl?.EnableScreen(ScreensControl.Share);

    public void ReturnToShareScreen() => ContinueToShareScren();

    /// <summary>The room-decor offer (the finished picture on the living room's wall).</summary>
    public void OpenAnimScreen() => screenControl?.EnableScreen(ScreensControl.DecorOffer);

    /// <summary>To the house, to see the picture on the wall: the book remembers it was left for the room.</summary>
    public void OpenRoomDecor()
    {
        CommunicationColoringPages.RoomDecorIzBojanke = true;
        CommunicationColoringPages.QuitFromApp();
    }

    /// <summary>Back to the library: the coloring scene starts again.</summary>
    public void ContinueToLibraryScren() => GameRuntime.Current.Scenes.Load(ColoringSceneBuilder.BuildIndex);

    public void ShowSaveFailed()
    {
        soundCtrl?.PustiZvuk(SoundControl.Refused);
        if (saveFailed == null) return;
        saveFailed.SetActive(true);
        _noticeUntil = Time.Elapsed + 3f;
    }

    private static Color32[] MakeColours()
    {
        string[] box =
        {
            "#F2545B", "#FF9F40", "#FFD23F", "#9BE58A", "#4DB85C", "#7FD0FA", "#2F9BE0", "#8B6CE0", "#FF8FC7", "#9A5120",
        };
        var colours = new List<Color32>(box.Select(h => (Color32)Color.FromHex(h)));
        // Nine more pages: each a sweep of hues at one lightness and strength, pale pages first.
        (float s, float v)[] pages = { (0.35f, 1f), (0.55f, 1f), (0.8f, 0.95f), (0.65f, 0.8f), (0.9f, 0.7f), (0.5f, 0.6f), (0.3f, 0.9f), (0.8f, 0.5f), (0f, 1f) };
        foreach (var (s, v) in pages)
            for (int k = 0; k < ColoursPerPage; k++)
            {
                if (s == 0f)
                {
                    byte g = (byte)(255 - k * 26);
                    colours.Add(new Color32(g, g, g, 255));
                    continue;
                }
                colours.Add(FromHsv(k / (float)ColoursPerPage, s, v));
            }
        return colours.ToArray();
    }

    private static Color32 FromHsv(float h, float s, float v)
    {
        float c = v * s, x = c * (1 - MathF.Abs(h * 6 % 2 - 1)), m = v - c;
        (float r, float g, float b) = (int)(h * 6) switch
        {
            0 => (c, x, 0f), 1 => (x, c, 0f), 2 => (0f, c, x), 3 => (0f, x, c), 4 => (x, 0f, c), _ => (c, 0f, x),
        };
        return new Color32((byte)MathF.Round((r + m) * 255), (byte)MathF.Round((g + m) * 255), (byte)MathF.Round((b + m) * 255), 255);
    }
}
