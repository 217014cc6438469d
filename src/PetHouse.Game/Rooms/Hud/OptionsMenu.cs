using PetHouse.Engine.Animation;

namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// The rooms' options drop-down: its clips play on the first child of the first child of the options button; the
/// opening clip plays forwards to open and backwards to close.
/// </summary>
public static class OptionsMenu
{
    /// <summary>The drop-down's clips under <paramref name="button"/>, if it has them.</summary>
    public static LegacyAnimation? Of(GameObject? button)
    {
        if (button is not { IsAlive: true } || button.Transform.ChildCount == 0) return null;
        var first = button.Transform.GetChild(0);
        return first.ChildCount == 0 ? null : first.GetChild(0).GameObject.GetComponent<LegacyAnimation>();
    }

    /// <summary>
    /// true toggles the menu, false closes it plainly (its resting clip); answers whether it is open afterwards.
    /// Without its clips the menu still toggles, unseen.
    /// </summary>
    public static bool Toggle(LegacyAnimation? menu, bool open, bool toggle, string opening, string resting)
    {
        if (!toggle)
        {
            if (menu?[resting] != null) menu.Play(resting);
            return false;
        }
        var state = menu?[opening];
        if (menu == null || state == null) return !open;
        menu.Stop();
        state.Speed = open ? -1f : 1f;
        state.Time = open ? state.Length : 0f;
        menu.Play(opening);
        return !open;
    }
}
