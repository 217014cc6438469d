namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Tells a fit that the window has changed size since it last looked, so what was laid out by the screen's edges
/// is laid out again while the player drags the window's border.
/// </summary>
internal struct SizeWatch
{
    private int _seen;

    /// <summary>Notes the present size as seen.</summary>
    public void Mark() => _seen = Screen.SizeChanges;

    /// <summary>True once for each change of size after the last look.</summary>
    public bool Changed()
    {
        int now = Screen.SizeChanges;
        if (now == _seen) return false;
        _seen = now;
        return true;
    }
}
