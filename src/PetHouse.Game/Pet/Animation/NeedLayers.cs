using PetHouse.Game.Shell;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Shows the pet's needs on its body: mud on the belly and feet of a dirty pet, on its face too and flies round
/// it when it is very dirty, and droopy lids over the eyes of a tired pet that is awake.
/// <para>
/// How dirty comes from <see cref="cistoca"/> (the cleanliness meter, 0 to 25) when the need meters feed it
/// (or <see cref="cistocaIz"/> reads it):
/// below <see cref="Prljav"/> dirty, below <see cref="VeomaPrljav"/> very dirty. Without it (-1) the dirty flag
/// alone decides, and shows everything. The flies are only switched when their rule changes, so a room that
/// hides them for a while (the toilet) keeps them hidden until then.
/// </para>
/// </summary>
public sealed class NeedLayers : Component
{
    public const float Prljav = 10f, VeomaPrljav = 5f;

    /// <summary>Mud a dirty pet shows (belly, feet).</summary>
    public List<GameObject> mrlje = new();

    /// <summary>Mud only a very dirty pet shows (face).</summary>
    public List<GameObject> mrljeJake = new();

    /// <summary>The tired lids.</summary>
    public List<GameObject> kapci = new();

    public GameObject? muve;

    /// <summary>Set false when another part (the need meters) shows and hides the flies itself.</summary>
    public bool upravljajMuvama = true;

    /// <summary>The cleanliness meter when known, 0 to 25; -1 when only the flag is known.</summary>
    public float cistoca = -1f;

    /// <summary>Where to read the cleanliness meter each frame (the need meters), in place of <see cref="cistoca"/>.</summary>
    public Func<float>? cistocaIz;

    private bool? _muveBile;

    protected override void OnUpdate() => Osvezi();

    /// <summary>Puts every layer in step with the needs now.</summary>
    public void Osvezi()
    {
        if (cistocaIz != null) cistoca = cistocaIz();
        bool prljav = cistoca >= 0f ? cistoca < Prljav : Konstante.prljavJe;
        bool veomaPrljav = cistoca >= 0f ? cistoca < VeomaPrljav : Konstante.prljavJe;
        Postavi(mrlje, prljav);
        Postavi(mrljeJake, veomaPrljav);
        Postavi(kapci, Konstante.umoranJe && !Konstante.spavaAvatar);

        bool muveSada = veomaPrljav && !Konstante.aktivanModZaSalon;
        if (upravljajMuvama && muve != null && _muveBile != muveSada) muve.SetActive(muveSada);
        _muveBile = muveSada;
    }

    private static void Postavi(List<GameObject> sloj, bool vidljiv)
    {
        foreach (var go in sloj)
            if (go.ActiveSelf != vidljiv) go.SetActive(vidljiv);
    }
}
