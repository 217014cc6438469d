namespace PetHouse.Game.Ui.Dialogs;

/// <summary>
/// How one dialog varies the shared open and close pattern. The defaults are the full form: open sound, taps
/// free at once, the frame collapsed on opening, taps ignored while blocked, the click sound before every tap,
/// the close sound, "closeDijalog" set at close, half the closing clip as the close wait, and a full hide.
/// A dialog takes the full form and changes what it needs: <c>DialogOptions.Pune with { ZvukZatvaranja = false }</c>.
/// </summary>
public sealed record DialogOptions
{
    /// <summary>The full form of the pattern.</summary>
    public static readonly DialogOptions Full = new();

    /// <summary>Sound 14 when the dialog opens.</summary>
    public bool OpeningSound { get; init; } = true;

    /// <summary>Seconds that taps stay blocked after opening (the quit dialog's 1.5); 0 frees them at once.</summary>
    public float BlockOnOpening { get; init; }

    /// <summary>
    /// The half-size the frame is laid out at on opening: (0, 0) collapses it for the opening animation to size;
    /// another size lays it out at once; null for a dialog without a frame.
    /// </summary>
    public Vector2? FrameOnOpening { get; init; } = Vector2.Zero;

    /// <summary>Taps are ignored while the click block is set (the close routine refuses to run in any case).</summary>
    public bool ClickGate { get; init; } = true;

    /// <summary>Sound 0 before every tap handled, the empty one included; off for dialogs that click only on some buttons.</summary>
    public bool ClickSound { get; init; } = true;

    /// <summary>Sound 15 when the close starts.</summary>
    public bool ClosingSound { get; init; } = true;

    /// <summary>"closeDijalog" is set at close; otherwise only "openDijalog" is cleared.</summary>
    public bool ClosingFlag { get; init; } = true;

    /// <summary>The close wait in seconds; null waits half the closing clip.</summary>
    public float? Cekanje { get; init; }

    /// <summary>
    /// Hide through the router's plain hide, which leaves the time scale and the pet alone: for dialogs that hand
    /// over to a screen of their own.
    /// </summary>
    public bool OnlyHide { get; init; }

    /// <summary>"closeDijalog" is cleared on opening, before "openDijalog" is set.</summary>
    public bool ResetClosingOnOpening { get; init; } = true;

    /// <summary>At close every flag of the dialog is cleared through its <c>ResetujStanja</c>, not only "openDijalog".</summary>
    public bool ResetAllOnClosing { get; init; }

    /// <summary>The dialog counts for <c>Konstante.dialogActive</c> while it is shown.</summary>
    public bool MarksDialog { get; init; } = true;
}
