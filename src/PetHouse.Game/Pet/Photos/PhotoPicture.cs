using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// One of the gallery's two pictures: the photo on a white mat, fitted into the frame in its own shape, and the
/// slide that takes it out of view or brings it in ("idiLevo": towards older photos, "idiDesno": newer).
/// </summary>
public sealed class PhotoPicture : Component
{
    public const string IdiLevo = "idiLevo", IdiDesno = "idiDesno";
    public const float SlideSeconds = 0.28f;

    /// <summary>How far a picture travels while it fades, in world units.</summary>
    public const float SlideDistance = 1.6f;

    /// <summary>The largest the photo may be (world units); it keeps its own aspect inside.</summary>
    public Vector2 okvir = new(8f, 4.5f);

    /// <summary>The white border round the photo, in world units.</summary>
    public float ivica = 0.12f;

    public Material? materijal;
    public QuadRenderer? slika, podloga, senka;

    /// <summary>The photo's aspect (width / height) as shown; 0 when it shows nothing.</summary>
    public float Odnos { get; private set; }

    public bool UVidu { get; private set; }

    private float _t = 1f, _from, _to, _alphaFrom, _alphaTo;

    /// <summary>Puts a photo on this picture, as large as fits the frame in the photo's own shape.</summary>
    public void Postavi(Texture2D? texture)
    {
        if (materijal != null) materijal.MainTexture = texture;
        Odnos = texture == null || texture.Height == 0 ? 0f : texture.Width / (float)texture.Height;
        var size = Fit(Odnos, okvir);
        if (slika != null) slika.Size = size;
        if (podloga != null) podloga.Size = size + new Vector2(2f * ivica);
        if (senka != null) senka.Size = size + new Vector2(2f * ivica);
    }

    /// <summary>The size of a picture of <paramref name="aspect"/> fitted into <paramref name="frame"/>.</summary>
    public static Vector2 Fit(float aspect, Vector2 frame)
    {
        if (!(aspect > 0f)) return frame;
        return aspect >= frame.X / frame.Y ? new Vector2(frame.X, frame.X / aspect) : new Vector2(frame.Y * aspect, frame.Y);
    }

    /// <summary>Shows this picture at once, in the middle, or hides it.</summary>
    public void Postavi(bool uVidu)
    {
        UVidu = uVidu;
        _t = 1f;
        _to = 0f;
        _alphaTo = uVidu ? 1f : 0f;
        Apply(0f, _alphaTo);
    }

    /// <summary>The slide of <paramref name="trigger"/>: the picture in view leaves, the other comes in.</summary>
    public void SetTrigger(string trigger)
    {
        float side = trigger == IdiLevo ? 1f : -1f; // older photos come in from the left
        UVidu = !UVidu;
        _t = 0f;
        if (UVidu)
        {
            _from = -side * SlideDistance;
            _to = 0f;
            _alphaFrom = 0f;
            _alphaTo = 1f;
        }
        else
        {
            _from = 0f;
            _to = side * SlideDistance;
            _alphaFrom = 1f;
            _alphaTo = 0f;
        }
        Apply(_from, _alphaFrom);
    }

    protected override void OnUpdate()
    {
        if (_t >= 1f) return;
        _t = MathF.Min(1f, _t + Time.UnscaledDeltaTime / SlideSeconds);
        float k = 1f - (1f - _t) * (1f - _t);
        Apply(GameMath.Lerp(_from, _to, k), GameMath.Lerp(_alphaFrom, _alphaTo, k));
    }

    private void Apply(float x, float alpha)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        if (slika != null) slika.Color = Color.White.WithAlpha(alpha);
        if (podloga != null) podloga.Color = Color.White.WithAlpha(alpha);
        if (senka != null) senka.Color = Color.FromHex("#2B2350").WithAlpha(0.22f * alpha);
    }
}
