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
    private Vector3 _ownSize = Vector3.One;
    private Vector3? _set;

    protected override void OnCreated()
    {
        _tekst = GetComponent<TextRenderer>();
        _ownSize = Transform.LocalScale;
    }

    protected override void OnLateUpdate() => Fit();

    public void Fit()
    {
        if (_tekst == null || sirina <= 0f) return;
        // A scale someone else gave it since (a language's own, from its text file) becomes its own size.
        if (_set is { } was && Transform.LocalScale != was) _ownSize = Transform.LocalScale;
        float wide = _tekst.Metrics.Width * _ownSize.X;
        float dozvoljeno = Design.ToWorldLength(sirina);
        float k = wide > dozvoljeno && wide > 0f ? dozvoljeno / wide : 1f;
        _set = _ownSize * k;
        // Only a real change is written, so a text that fits leaves its transform alone from frame to frame.
        if (Transform.LocalScale != _set.Value) Transform.LocalScale = _set.Value;
    }

    /// <summary>Gives <paramref name="tekst"/> a width to stay in.</summary>
    public static TextRenderer U(TextRenderer tekst, float designWidth)
    {
        tekst.GameObject.AddComponent<FitWidth>(u => u.sirina = designWidth);
        return tekst;
    }
}
