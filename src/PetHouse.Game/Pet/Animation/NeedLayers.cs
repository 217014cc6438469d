using PetHouse.Game.Shell;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Shows the pet's needs on its body: mud on the belly and feet of a dirty pet, on its face too and flies round
/// it when it is very dirty, and droopy lids over the eyes of a tired pet that is awake.
/// <para>
/// How dirty comes from <see cref="cleanliness"/> (the cleanliness meter, 0 to 25) when the need meters feed it
/// (or <see cref="cleanlinessFrom"/> reads it):
/// below <see cref="Dirty"/> dirty, below <see cref="VeryDirty"/> very dirty. Without it (-1) the dirty flag
/// alone decides, and shows everything. The flies are only switched when their rule changes, so a room that
/// hides them for a while (the toilet) keeps them hidden until then.
/// </para>
/// </summary>
public sealed class NeedLayers : Component
{
    public const float Dirty = 10f, VeryDirty = 5f;

    /// <summary>Mud a dirty pet shows (belly, feet).</summary>
    public List<GameObject> stains = new();

    /// <summary>Mud only a very dirty pet shows (face).</summary>
    public List<GameObject> strongStains = new();

    /// <summary>The tired lids.</summary>
    public List<GameObject> lids = new();

    public GameObject? muve;

    /// <summary>Set false when another part (the need meters) shows and hides the flies itself.</summary>
    public bool handleFlies = true;

    /// <summary>The cleanliness meter when known, 0 to 25; -1 when only the flag is known.</summary>
    public float cleanliness = -1f;

    /// <summary>Where to read the cleanliness meter each frame (the need meters), in place of <see cref="cleanliness"/>.</summary>
    public Func<float>? cleanlinessFrom;

    private bool? _fliesWere;

    protected override void OnUpdate() => Refresh();

    /// <summary>Puts every layer in step with the needs now.</summary>
    public void Refresh()
    {
        if (cleanlinessFrom != null) cleanliness = cleanlinessFrom();
        bool dirty = cleanliness >= 0f ? cleanliness < Dirty : Konstante.prljavJe;
        bool veryDirty = cleanliness >= 0f ? cleanliness < VeryDirty : Konstante.prljavJe;
        Set(stains, dirty);
        Set(strongStains, veryDirty);
        Set(lids, Konstante.umoranJe && !Konstante.spavaAvatar);

        bool fliesNow = veryDirty && !Konstante.aktivanModZaSalon;
        if (handleFlies && muve != null && _fliesWere != fliesNow) muve.SetActive(fliesNow);
        _fliesWere = fliesNow;
    }

    private static void Set(List<GameObject> layer, bool visible)
    {
        foreach (var go in layer)
            if (go.ActiveSelf != visible) go.SetActive(visible);
    }
}
