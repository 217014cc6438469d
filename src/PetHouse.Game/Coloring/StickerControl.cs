using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Coloring;

/// <summary>
/// One sticker on the picture: a press on it selects it (its frame and two buttons show) and drags it; the
/// turn button at its lower right turns and sizes it (1 to 4 times, the button's direction plus 45°); the
/// close button at its upper left takes it off. A press anywhere else lets it go. Stickers ride on the picture,
/// so they zoom and pan with it, and only their place and number are saved.
/// </summary>
public sealed class StickerControl : Component
{
    public const string ArtPath = "Art/Coloring/stickers";
    public const int Count = 28, PerPage = 7, Pages = 4, ArtSize = 100;
    public const float MinScale = 1f, MaxScale = 4f, StartScale = 1.3f;

    /// <summary>The prices of sticker pages 1 to 3.</summary>
    public static readonly int[] stickerPrice = { 100, 110, 120 };

    public int number;
    public Camera? rtCamera;
    public GameObject? comandButtons;
    public PaintScreen? paintScreen;
    public string nameClose = "", nameScale = "";
    public bool moveSticker, scaleSticker;

    private Vector3 _startLocal, _pointerStart;
    private float _startScale, _startDistance;

    public static string StickerPath(int k) => "sticker-" + k.ToString(CultureInfo.InvariantCulture);

    /// <summary>A new sticker under <paramref name="container"/> (the picture's plane space), numbered by its counter.</summary>
    public static StickerControl Create(Transform container, int sticker, int counter, Vector2 at, Camera? camera, PaintScreen? screen, bool selected)
    {
        var art = Assets.Exists<VectorArt>(ArtPath) ? Assets.Load<VectorArt>(ArtPath) : null;
        string c = counter.ToString(CultureInfo.InvariantCulture);
        var go = new GameObject("PlacedSticker" + c, container) { Layer = ColoringSceneBuilder.CanvasLayer };
        go.Transform.LocalPosition = new Vector3(at.X, at.Y, -0.2f - counter * 0.01f);
        go.Transform.LocalScale = new Vector3(StartScale, StartScale, 1f);
        float side = Design.ToWorldLength(ArtSize);
        go.AddComponent<BoxCollider>(b => b.Size = new Vector3(side, side, 0f));
        var image = new GameObject("Slika", go.Transform) { Layer = go.Layer };
        if (art != null && ArtSprites.Element(art, StickerPath(sticker)) is { } sprite)
            image.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = 20 + counter;
            });
        var buttons = new GameObject("Komande", go.Transform) { Layer = go.Layer };
        if (art != null)
        {
            Part(buttons.Transform, art, "sticker-frame", Vector2.Zero, null, counter);
            Part(buttons.Transform, art, "sticker-close", new Vector2(-0.5f, 0.5f) * side, "CloseButton" + c, counter);
            Part(buttons.Transform, art, "sticker-turn", new Vector2(0.5f, -0.5f) * side, "RotScaleButton" + c, counter);
        }
        buttons.SetActive(selected);
        return go.AddComponent<StickerControl>(s =>
        {
            s.number = sticker;
            s.rtCamera = camera;
            s.comandButtons = buttons;
            s.paintScreen = screen;
            s.nameClose = "CloseButton" + c;
            s.nameScale = "RotScaleButton" + c;
        });
    }

    private static void Part(Transform parent, VectorArt art, string element, Vector2 at, string? name, int counter)
    {
        var go = new GameObject(name ?? element, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = new Vector3(at.X, at.Y, -0.05f);
        if (ArtSprites.Element(art, element) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = 60 + counter;
            });
        if (name != null) go.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.5f, 0.5f, 0f));
    }

    public bool Selected => comandButtons is { ActiveSelf: true };

    protected override void OnUpdate()
    {
        if (DialogsControl.dialogActive || rtCamera == null) return;
        var pointer = Input.MousePosition;
        var world = rtCamera.ScreenToWorldPoint(new Vector3(pointer, 0f));
        if (Input.GetMouseButtonDown(0))
        {
            string hit = ClickRay.NameUnder(rtCamera, pointer, 50f);
            if (hit == Name)
            {
                paintScreen?.ActivateStickerOnClick();
                comandButtons?.SetActive(true);
                moveSticker = true;
                _startLocal = Transform.LocalPosition;
                _pointerStart = world;
            }
            else if (hit == nameScale) BeginTurn(world);
            else if (!hit.Contains("CloseButton", StringComparison.Ordinal)) comandButtons?.SetActive(false);
            return;
        }
        if (Input.GetMouseButton(0))
        {
            if (moveSticker) DragTo(world);
            else if (scaleSticker) TurnTo(world);
            return;
        }
        if (!Input.GetMouseButtonUp(0)) return;
        bool wasMoving = moveSticker || scaleSticker;
        moveSticker = scaleSticker = false;
        string released = ClickRay.NameUnder(rtCamera, pointer, 50f);
        if (released == nameClose && Selected) GameObject.Destroy(GameObject);
        else if (!wasMoving && released == PaintControlLogic.PlaneCollider) comandButtons?.SetActive(false);
    }

    private void DragTo(Vector3 world)
    {
        float planeScale = Transform.Parent?.LossyScaleX() ?? 1f;
        var delta = (world - _pointerStart) / planeScale;
        Transform.LocalPosition = new Vector3(_startLocal.X + delta.X, _startLocal.Y + delta.Y, _startLocal.Z);
    }

    /// <summary>A drag on the turn button begins at a world point.</summary>
    public void BeginTurn(Vector3 world)
    {
        scaleSticker = true;
        _startScale = Transform.LocalScale.X;
        _startDistance = MathF.Max(0.01f, Vector2.Distance(Flat(world), Flat(Transform.Position)));
    }

    /// <summary>Sizes by the pointer's distance from the centre and turns to face it (the button sits at −45°).</summary>
    public void TurnTo(Vector3 world)
    {
        var centre = Flat(Transform.Position);
        var to = Flat(world) - centre;
        float s = Math.Clamp(to.Length() * _startScale / _startDistance, MinScale, MaxScale);
        Transform.LocalScale = new Vector3(s, s, 1f);
        float degrees = MathF.Atan2(to.Y, to.X) * 180f / MathF.PI + 45f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        // The frame's buttons keep their size however big the sticker grows.
        if (comandButtons != null)
            foreach (var child in comandButtons.Transform.Children)
                if (child.GameObject.Name != "sticker-frame") child.LocalScale = new Vector3(1f / s, 1f / s, 1f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>The lossy scale of a transform along x, for stickers that ride on a magnified picture.</summary>
internal static class TransformScale
{
    public static float LossyScaleX(this Transform t)
    {
        float s = 1f;
        for (var at = t; at != null; at = at.Parent) s *= at.LocalScale.X;
        return s;
    }
}
