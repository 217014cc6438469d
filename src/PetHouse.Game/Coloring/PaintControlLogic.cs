using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's canvas: one 512 × 512 picture whose pixels the tools change on the CPU. A tap fills the
/// region under it (bucket, erase); every action is an undo step on disk; the picture's progress is saved as a
/// PNG. The lines that bound a fill come from the picture's unpainted copy, made once at its first opening, so
/// painted colours never stop a fill and a region can always be refilled. Zoom and pan only move what is shown:
/// every tool works on the real picture.
/// </summary>
public sealed class PaintControlLogic : Component
{
    public const string ObjectName = "PaintControlLogic";
    public const string PlaneCollider = "PaintPlaneCol";
    public const int imageSize = ColoringPictures.Size;

    /// <summary>Near-white pixels (8-bit r + g + b at least this) still to colour; more than 20 and the picture is not finished.</summary>
    public const int WhiteSum = 753, WhiteAllowed = 20;

    /// <summary>How far (design units) a press may travel and still count as a tap, not a drag.</summary>
    public const float TapSlop = 12f;

    /// <summary>A quick swipe that ends on the canvas within this time still fills where it ended.</summary>
    public const float QuickRelease = 0.35f;

    public Camera? mainCam;
    public Transform? plane;
    public SpriteRenderer? canvas;
    public Texture2D? hitTex;
    public Color32 fill_color = new(255, 255, 255, 255);
    public Color32 whiteColor = new(255, 255, 255, 255);
    public int korak;
    public bool BucketMode = true, BrushMode, WaterColorMode, PatternMode, StickerMode, eraseMode;
    public PaintScreen? paintScreen;
    public SoundControl? soundCtrl;
    public bool canClick;
    public Color32[]? originalColors;
    public bool doUndo;
    public GameObject? FinishEffect;
    public string rez2dKamera = "";
    public bool MouseUp;

    /// <summary>The pattern the pattern tool fills with (0 to 29).</summary>
    public int patternIndex;

    private ScanlineFill? _fill;
    private WatercolourWash? _wash;
    private Vector2 _pressAt;
    private bool _dragged;
    private float _pressTime;

    private static int N => ScreensControl.textureNum;

    /// <summary>The canvas's side in world units (the picture's 512 pixels fill it).</summary>
    public float WorldSize { get; set; } = 6f;

    // ---- opening ----

    /// <summary>Opens picture N: its saved progress if there is any, else its line art; undo starts over.</summary>
    public void SetUpPaintPlane(string mode)
    {
        int n = N;
        Log.Info("Otvara sliku " + n.ToString(CultureInfo.InvariantCulture));
        GameObject.Find(CommunicationColoringPages.ObjectName)?.GetComponent<CommunicationColoringPages>()
            ?.LogFlurryEvent("Otvara_Bojanku_" + n.ToString(CultureInfo.InvariantCulture));
        canClick = false;
        if (plane != null)
        {
            plane.LocalPosition = Vector3.Zero;
            plane.LocalScale = Vector3.One;
        }

        originalColors = SetUpImage(n);
        _fill = new ScanlineFill(originalColors, imageSize, imageSize);
        _wash = new WatercolourWash(_fill);
        hitTex ??= new Texture2D(imageSize, imageSize) { Name = "hitTex", WrapMode = TextureWrapMode.Clamp };
        var progress = new Texture2D(1, 1) { Name = "progress" };
        if (PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringProgress, n)) && ColoringFiles.TryRead(ColoringFiles.Progress(n), progress)
            && progress.Width == imageSize && progress.Height == imageSize)
            hitTex.SetPixels32(progress.Pixels);
        else
            hitTex.SetPixels32(originalColors);
        hitTex.Apply();
        if (canvas != null) canvas.Sprite = Sprite.Create(hitTex, imageSize / WorldSize);

        FinishEffect?.SetActive(false);
        korak = 0;
        ColoringFiles.DeleteUndoFolder();
        AddToUndoF();
        if (mode == "library") paintScreen?.AddSavedStickers();
        canClick = true;
    }

    /// <summary>
    /// The boundary map: at the first opening the line art thresholded and saved as the unpainted picture (the
    /// flag is set only once the file is written); later, that saved picture. A damaged or missing file is made again.
    /// </summary>
    private static Color32[] SetUpImage(int n)
    {
        string key = SaveKeys.Indexed(SaveKeys.ColoringSavedOriginal, n);
        if (PlayerPrefs.HasKey(key))
        {
            var saved = new Texture2D(1, 1) { Name = "original" };
            if (ColoringFiles.TryRead(ColoringFiles.Original(n), saved) && saved.Width == imageSize && saved.Height == imageSize)
                return saved.GetPixels32();
            Log.Warning($"the unpainted picture {n} is missing or damaged; it is drawn again");
        }
        var lineArt = ColoringPictures.LineArt(n);
        ColoringPictures.Threshold(lineArt.Pixels);
        if (ColoringFiles.TryWrite(ColoringFiles.Original(n), lineArt)) PlayerPrefs.SetString(key, "sss");
        return lineArt.GetPixels32();
    }

    // ---- modes ----

    public void SetColor(Color32 colour)
    {
        fill_color = colour;
        eraseMode = false;
        FinishEffect?.SetActive(false);
    }

    public void bucketFunction() => SetMode(bucket: true);
    public void brushFunction() => SetMode(brush: true);
    public void WaterFunction() => SetMode(water: true);
    public void PatternFunction() => SetMode(pattern: true);
    public void StickerFunction() => SetMode(sticker: true);

    public void eraseFunction()
    {
        SetMode();
        eraseMode = true;
        fill_color = whiteColor;
    }

    private void SetMode(bool bucket = false, bool brush = false, bool water = false, bool pattern = false, bool sticker = false)
    {
        BucketMode = bucket;
        BrushMode = brush;
        WaterColorMode = water;
        PatternMode = pattern;
        StickerMode = sticker;
        eraseMode = false;
    }

    // ---- input ----

    /// <summary>How far the picture may be magnified, and how much one notch of the mouse wheel does.</summary>
    public const float MaxZoom = 5f, WheelStep = 0.2f;

    /// <summary>The brush's radius in canvas pixels.</summary>
    public const float BrushRadius = 14f;

    private bool _stroking;
    private Vector2 _lastStamp;
    private Vector3 _panStartPlane, _panStartWorld;

    protected override void OnUpdate()
    {
        doUndo = false;
        ReportFailedWrites();
        if (!canClick || DialogsControl.dialogActive) return;
        var pointer = Input.MousePosition;
        if (Input.MouseScrollDelta != 0f && !MouseUp && OverCanvas(pointer)) ZoomAt(pointer, Input.MouseScrollDelta);
        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = ClickRay.NameUnder(mainCam, pointer, 50f);
            MouseUp = rez2dKamera == PlaneCollider;
            _pressAt = pointer;
            _pressTime = Time.UnscaledElapsed;
            _dragged = false;
            if (MouseUp && plane != null && mainCam != null)
            {
                _panStartPlane = plane.LocalPosition;
                _panStartWorld = mainCam.ScreenToWorldPoint(new Vector3(pointer, 0f));
            }
            if (MouseUp && (BrushMode || WaterColorMode) && PixelAt(pointer) is { } start) StartStroke(start.X, start.Y);
            return;
        }
        if (MouseUp && Input.GetMouseButton(0))
        {
            if (DesignDistance(pointer, _pressAt) > TapSlop) _dragged = true;
            if (_stroking) StrokeTo(pointer);
            else if (_dragged) PanTo(pointer);
        }
        if (!Input.GetMouseButtonUp(0) || !MouseUp) return;
        MouseUp = false;
        if (_stroking)
        {
            StrokeTo(pointer);
            EndBrushPaint();
            return;
        }
        bool quick = Time.UnscaledElapsed - _pressTime < QuickRelease;
        if ((_dragged && !quick) || ClickRay.NameUnder(mainCam, pointer, 50f) != PlaneCollider) return;
        if (BucketMode || eraseMode || PatternMode) ClickOnPlaneFloodFill(pointer);
    }

    private bool OverCanvas(Vector2 pointer) => ClickRay.NameUnder(mainCam, pointer, 50f) == PlaneCollider;

    /// <summary>The magnification of the picture, 1 (all of it) to <see cref="MaxZoom"/>.</summary>
    public float Zoom => plane?.LocalScale.X ?? 1f;

    /// <summary>Magnifies about the pointer (a notch of the wheel is a fifth), keeping the point under it in place.</summary>
    public void ZoomAt(Vector2 pointer, float notches)
    {
        if (plane == null || mainCam == null) return;
        float old = Zoom, zoom = Math.Clamp(old * (1f + WheelStep * notches), 1f, MaxZoom);
        if (zoom == old) return;
        var world = mainCam.ScreenToWorldPoint(new Vector3(pointer, 0f));
        var parent = plane.Parent;
        var local = parent != null ? parent.InverseTransformPoint(world) : world;
        // The point under the pointer stays put: offset' = p - (p - offset) * zoom / old.
        var offset = plane.LocalPosition;
        var moved = new Vector3(local.X - (local.X - offset.X) * zoom / old, local.Y - (local.Y - offset.Y) * zoom / old, 0f);
        plane.LocalScale = new Vector3(zoom, zoom, 1f);
        plane.LocalPosition = ClampPan(moved, zoom);
    }

    /// <summary>Moves the magnified picture with the pointer; at full view it stays centred.</summary>
    private void PanTo(Vector2 pointer)
    {
        if (plane == null || mainCam == null || Zoom <= 1f) return;
        var world = mainCam.ScreenToWorldPoint(new Vector3(pointer, 0f));
        var moved = _panStartPlane + new Vector3(world.X - _panStartWorld.X, world.Y - _panStartWorld.Y, 0f);
        plane.LocalPosition = ClampPan(moved, Zoom);
    }

    /// <summary>The picture always covers its frame: it may move by at most (zoom − 1) half-sides each way.</summary>
    public Vector3 ClampPan(Vector3 offset, float zoom)
    {
        float limit = (zoom - 1f) * WorldSize / 2f;
        return new Vector3(Math.Clamp(offset.X, -limit, limit), Math.Clamp(offset.Y, -limit, limit), 0f);
    }

    /// <summary>The stroke's smoothed pointer speed: its stamps grow with a quicker hand.</summary>
    public float currnetSpeed;

    /// <summary>The canvas measured in the units the stroke's speed is counted in: ten across.</summary>
    public const float SpeedUnits = 10f;

    /// <summary>Above this smoothed speed the watercolour's stroke sound plays (with the mouse).</summary>
    public const float WaterSoundFrom = 0.1f;

    private bool _watercolour;

    /// <summary>
    /// A stroke begins: the region under it is marked, and the brush or the watercolour paints only inside it.
    /// </summary>
    public void StartStroke(int x, int y)
    {
        if (_fill == null || hitTex == null) return;
        _fill.Mark(x, y, fill_color);
        _stroking = true;
        _watercolour = WaterColorMode && _wash != null;
        currnetSpeed = 0f;
        _lastStamp = new Vector2(x + 0.5f, y + 0.5f);
        if (_watercolour)
        {
            _wash!.Begin(hitTex.Pixels, fill_color);
            _wash.Stamp(hitTex.Pixels, _lastStamp.X, _lastStamp.Y, WatercolourWash.SmallRadius);
        }
        else
        {
            _fill.Stamp(hitTex.Pixels, _lastStamp.X, _lastStamp.Y, BrushRadius);
            soundCtrl?.PustiLoop(SoundControl.BrushLoop);
        }
        hitTex.Apply();
    }

    private void StrokeTo(Vector2 pointer)
    {
        if (PointAt(pointer) is { } to) StrokeToPixel(to, Time.DeltaTime);
    }

    /// <summary>
    /// Stamps from the last stamp to a canvas point, close enough together that the line has no gaps. The speed
    /// is smoothed over a few frames, so one jerk of the hand does not change the stamp's size.
    /// </summary>
    public void StrokeToPixel(Vector2 to, float frameTime = 1f / 60f)
    {
        if (_fill == null || hitTex == null || !_stroking) return;
        float distance = Vector2.Distance(_lastStamp, to);
        if (distance < 0.5f) return;
        if (frameTime > 0f)
        {
            float moved = distance * SpeedUnits / imageSize;
            currnetSpeed += (moved * 0.05f / frameTime - currnetSpeed) * Math.Clamp(frameTime * 3f, 0f, 1f);
        }
        float radius = _watercolour ? WatercolourWash.RadiusFor(currnetSpeed) : BrushRadius;
        int steps = Math.Max(1, (int)MathF.Ceiling(distance / (radius / 3f)));
        var pixels = hitTex.Pixels;
        for (int i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(_lastStamp, to, i / (float)steps);
            if (_watercolour) _wash!.Stamp(pixels, at.X, at.Y, radius);
            else _fill.Stamp(pixels, at.X, at.Y, radius);
        }
        _lastStamp = to;
        hitTex.Apply();
        if (_watercolour && MathF.Abs(currnetSpeed) > WaterSoundFrom) soundCtrl?.PustiLoop(SoundControl.WaterLoop);
    }

    /// <summary>The stroke ends: one undo step, and the finished test; a watercolour stroke is a mission's report.</summary>
    public void EndBrushPaint()
    {
        if (!_stroking) return;
        _stroking = false;
        currnetSpeed = 0f;
        soundCtrl?.ZaustaviLoop(SoundControl.WaterLoop);
        soundCtrl?.ZaustaviLoop(SoundControl.BrushLoop);
        korak++;
        AddToUndoF();
        CheckIfImageIsColored();
        if (_watercolour) PetHouse.Game.Minigames.Frame.RunFrame.Mission(27, 1, 27);
    }

    private static float DesignDistance(Vector2 a, Vector2 b)
    {
        var screen = GameRuntime.Current.Rendering;
        float scale = PetHouse.Game.Ui.Kit.Design.Height / Math.Max(1, screen.ScreenHeight);
        return Vector2.Distance(a, b) * scale;
    }

    /// <summary>The canvas point (in pixels, not rounded) under a screen point; null off the picture.</summary>
    public Vector2? PointAt(Vector2 screenPoint)
    {
        if (mainCam == null || canvas == null) return null;
        var world = mainCam.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var local = canvas.Transform.InverseTransformPoint(world);
        float u = local.X / WorldSize + 0.5f, v = local.Y / WorldSize + 0.5f;
        if (u < 0f || u > 1f || v < 0f || v > 1f) return null;
        return new Vector2(u * imageSize, v * imageSize);
    }

    /// <summary>The canvas pixel under a screen point, held inside the picture; null off the canvas.</summary>
    public (int X, int Y)? PixelAt(Vector2 screenPoint) => PointAt(screenPoint) is { } p
        ? (Math.Clamp((int)MathF.Floor(p.X), 0, imageSize - 1), Math.Clamp((int)MathF.Floor(p.Y), 0, imageSize - 1))
        : null;

    public void ClickOnPlaneFloodFill(Vector2 screenPoint)
    {
        if (PixelAt(screenPoint) is { } p) FillAt(p.X, p.Y);
    }

    /// <summary>Fills the region at a canvas pixel with the current tool; one undo step.</summary>
    public void FillAt(int x, int y)
    {
        if (_fill == null || hitTex == null) return;
        soundCtrl?.PustiZvuk(eraseMode ? SoundControl.Erase : SoundControl.Fill);
        var colour = eraseMode ? whiteColor : fill_color;
        var kind = PatternMode ? FillKind.Pattern : BrushMode ? FillKind.SeeThrough : FillKind.Tint;
        if (PatternMode) _fill.SetPattern(ColoringPatterns.Tile(patternIndex), ColoringPatterns.TileSize);
        int painted = _fill.Fill(hitTex.Pixels, x, y, colour, kind);
        if (painted == 0) return;
        hitTex.Apply();
        korak++;
        AddToUndoF();
        CheckIfImageIsColored();
    }

    // ---- finished, reset ----

    /// <summary>True when at most 20 near-white pixels are left; the first time, the celebration plays.</summary>
    public bool CheckIfImageIsColored()
    {
        if (hitTex == null) return false;
        int white = 0;
        foreach (var p in hitTex.Pixels)
            if (p.R + p.G + p.B >= WhiteSum && ++white > WhiteAllowed) return false;
        string key = SaveKeys.Indexed(SaveKeys.ColoringCelebrated, N);
        if (!PlayerPrefs.HasKey(key))
        {
            PlayerPrefs.SetString(key, "sss");
            FinishEffect?.SetActive(true);
            soundCtrl?.ZaustaviLoop(SoundControl.Music);
            soundCtrl?.PustiZvuk(SoundControl.Celebration);
        }
        return true;
    }

    /// <summary>Back to the unpainted picture (after the player confirmed); stickers and the celebration go too.</summary>
    public void resetFunction()
    {
        if (hitTex == null || originalColors == null) return;
        if (plane != null)
        {
            plane.LocalPosition = Vector3.Zero;
            plane.LocalScale = Vector3.One;
        }
        hitTex.SetPixels32(originalColors);
        hitTex.Apply();
        PlayerPrefs.DeleteKey(SaveKeys.Indexed(SaveKeys.ColoringCelebrated, N));
        PlayerPrefs.DeleteKey(SaveKeys.ColoringStickers(N));
        if (paintScreen?.StickerContainer is { } stickers)
            foreach (var child in stickers.Children.ToList()) GameObject.DestroyImmediate(child.GameObject);
        FinishEffect?.SetActive(false);
        ColoringFiles.DeleteUndoFolder();
        korak = 0;
        AddToUndoF();
    }

    // ---- undo and saving ----

    /// <summary>
    /// Writes the picture as undo step <see cref="korak"/>. The frame only copies the pixels; the PNG is made and
    /// written in the background (a fill frame stays smooth), and a failed write is reported on a later frame.
    /// </summary>
    public void AddToUndoF()
    {
        if (hitTex != null) UndoWriter.Shared.Write(ColoringFiles.Undo(korak), hitTex);
    }

    /// <summary>A write of an undo step failed: logged, and the player told that the picture could not be saved.</summary>
    private void ReportFailedWrites()
    {
        bool failed = false;
        while (UndoWriter.Shared.TryTakeFailure(out string why))
        {
            Log.Warning("an undo step was not kept: " + why);
            failed = true;
        }
        if (failed) paintScreen?.ShowSaveFailed();
    }

    // The steps still on their way are written before the game ends.
    protected override void OnAppQuit() => UndoWriter.Shared.Flush();

    public void undoFunction() => UndoFunction();

    /// <summary>One step back; a second undo in the same frame, or a missing step, changes nothing.</summary>
    public void UndoFunction()
    {
        if (doUndo || hitTex == null) return;
        doUndo = true;
        // The step to go back to may still be on its way to the disk.
        UndoWriter.Shared.Flush();
        int previous = korak - 1;
        if (previous < 0)
        {
            Log.Info("Nije Nasao taj korak " + previous.ToString(CultureInfo.InvariantCulture));
            korak = 0;
            return;
        }
        var step = new Texture2D(1, 1) { Name = "undo" };
        if (!ColoringFiles.TryRead(ColoringFiles.Undo(previous), step) || step.Width != imageSize || step.Height != imageSize) return;
        hitTex.SetPixels32(step.Pixels);
        hitTex.Apply();
        ColoringFiles.Delete(ColoringFiles.Undo(korak));
        korak = previous;
        FinishEffect?.SetActive(false);
    }

    /// <summary>
    /// Saves the picture (its progress and the library's thumbnail) and goes back to the library. When the disk
    /// refuses a file the player is told and stays on the picture, so nothing painted is lost.
    /// </summary>
    public bool SaveCurrentProgress()
    {
        if (!WriteProgress())
        {
            paintScreen?.ShowSaveFailed();
            return false;
        }
        PlayerPrefs.Save();
        paintScreen?.ContinueToLibraryScren();
        return true;
    }

    /// <summary>
    /// Finishes the picture for sharing: its progress, a new finished PNG (with its stickers), and the picture
    /// the living room hangs on its canvas; then the share screen. A file the disk refuses is reported and the
    /// player stays on the picture.
    /// </summary>
    public bool shareFunction()
    {
        if (hitTex == null) return false;
        int n = N;
        if (!WriteProgress())
        {
            paintScreen?.ShowSaveFailed();
            return false;
        }
        SaveStickers(SaveKeys.ColoringStickers(n) + "Share");
        var finished = Thumbnail();
        int k = ColoringFiles.FirstFree(ColoringFiles.Finished);
        if (!ColoringFiles.TryWrite(ColoringFiles.Finished(k), finished))
        {
            paintScreen?.ShowSaveFailed();
            return false;
        }
        PlayerPrefs.SetInt(SaveKeys.ColoringShareNumber, k);
        EdgeFade(finished);
        if (ColoringFiles.TryWrite(ColoringFiles.Console(n), finished))
            PlayerPrefs.SetString(SaveKeys.ConsolePicture, ColoringFiles.Console(n));
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ColoringShared, n), "sss");
        PlayerPrefs.Save();
        paintScreen?.ContinueToShareScren();
        return true;
    }

    /// <summary>
    /// The room canvas's picture fades out over 22 pixels at its edges: to nothing at the left and bottom, to
    /// 1/22 at the right and top (the first matching rule of eight sets a pixel's alpha).
    /// </summary>
    public static void EdgeFade(Texture2D picture)
    {
        int w = picture.Width, h = picture.Height;
        var pixels = picture.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float? alpha = Fade(x, y);
                if (alpha is not { } a) continue;
                var p = pixels[y * w + x];
                pixels[y * w + x] = new Color32(p.R, p.G, p.B, (byte)Math.Clamp((int)MathF.Round(p.A * Math.Clamp(a, 0f, 1f)), 0, 255));
            }
        picture.Apply();
    }

    public static float? Fade(int x, int y)
    {
        const float e = 22f;
        if (x <= 22 && y is >= 22 and <= 490) return x / e;
        if (x >= 490 && y is >= 22 and <= 490) return (512 - x) / e;
        if (x is >= 22 and <= 490 && y <= 22) return y / e;
        if (x is >= 22 and <= 490 && y >= 490) return (512 - y) / e;
        if (x >= 491 && y <= 21) return Math.Min(512 - x, y) / e;
        if (x <= 21 && y <= 21) return Math.Min(x, y) / e;
        if (x <= 21 && y >= 491) return Math.Min(x, 512 - y) / e;
        if (x >= 491 && y >= 491) return Math.Min(512 - x, 512 - y) / e;
        return null;
    }

    /// <summary>The stickers' places and numbers under key N (deleted when there are none).</summary>
    public void SaveStickerPosition() => SaveStickers(SaveKeys.ColoringStickers(N));

    private void SaveStickers(string key)
    {
        var stickers = Stickers().Select(s => new Vector3(s.Transform.LocalPosition.X, s.Transform.LocalPosition.Y, s.number)).ToArray();
        PlayerPrefs.DeleteKey(key);
        if (stickers.Length > 0) ArrayPrefs.SetVector3Array(key, stickers);
    }

    private IEnumerable<StickerControl> Stickers() =>
        paintScreen?.StickerContainer is { } container
            ? container.Children.Select(c => c.GameObject.GetComponent<StickerControl>()).OfType<StickerControl>().Where(s => s.IsAlive)
            : Enumerable.Empty<StickerControl>();

    /// <summary>The progress file, its flag (only once the file is there), the stickers and the thumbnail.</summary>
    public bool WriteProgress()
    {
        if (hitTex == null) return false;
        int n = N;
        SaveStickerPosition();
        if (!ColoringFiles.TryWrite(ColoringFiles.Progress(n), hitTex)) return false;
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ColoringProgress, n), "sss");
        return ColoringFiles.TryWrite(ColoringFiles.ProgressSticker(n), Thumbnail());
    }

    /// <summary>The picture as the library shows it: opaque, on white paper.</summary>
    public Texture2D Thumbnail()
    {
        var thumb = new Texture2D(imageSize, imageSize) { Name = "thumbnail" };
        var source = hitTex!.Pixels;
        var target = thumb.Pixels;
        for (int i = 0; i < target.Length; i++)
        {
            var p = source[i];
            int a = p.A, rest = 255 - a;
            target[i] = new Color32((byte)((p.R * a + 255 * rest + 127) / 255), (byte)((p.G * a + 255 * rest + 127) / 255),
                (byte)((p.B * a + 255 * rest + 127) / 255), 255);
        }
        foreach (var sticker in Stickers()) StickerPainter.Draw(thumb, sticker, WorldSize);
        return thumb;
    }
}
