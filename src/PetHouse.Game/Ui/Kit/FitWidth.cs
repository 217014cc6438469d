using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Kit;

/// <summary>
/// Keeps a text that the game puts together while it runs (a label and a value, in any language) inside the
/// width its place gives it: it shrinks evenly when it would run past, and is back at its own size once it fits.
/// </summary>
public sealed class FitWidth : Component
{
    /// <summary>The room the text has, in design units.</summary>
    public float sirina;

    private TextRenderer? _tekst;
    private Vector3 _svojaVelicina = Vector3.One;
    private Vector3? _postavljena;

    protected override void OnCreated()
    {
        _tekst = GetComponent<TextRenderer>();
        _svojaVelicina = Transform.LocalScale;
    }

    protected override void OnLateUpdate() => Uklopi();

    public void Uklopi()
    {
        if (_tekst == null || sirina <= 0f) return;
        // A scale someone else gave it since (a language's own, from its text file) becomes its own size.
        if (_postavljena is { } bila && Transform.LocalScale != bila) _svojaVelicina = Transform.LocalScale;
        float siroka = _tekst.Metrics.Width * _svojaVelicina.X;
        float dozvoljeno = Design.ToWorldLength(sirina);
        float k = siroka > dozvoljeno && siroka > 0f ? dozvoljeno / siroka : 1f;
        _postavljena = _svojaVelicina * k;
        // Only a real change is written, so a text that fits leaves its transform alone from frame to frame.
        if (Transform.LocalScale != _postavljena.Value) Transform.LocalScale = _postavljena.Value;
    }

    /// <summary>Gives <paramref name="tekst"/> a width to stay in.</summary>
    public static TextRenderer U(TextRenderer tekst, float designSirina)
    {
        tekst.GameObject.AddComponent<FitWidth>(u => u.sirina = designSirina);
        return tekst;
    }
}
