/*
 * Builds the notice dialogs on request, each under an optional parent, and returns the dialog
 * component for the caller to place in a slot. Four go through the generic helper, which passes
 * the links to the dialog builder; the update notice is assembled by hand.
 */
using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>Builds the house's notice dialogs (update, volume hint, no connection, camera permission), hidden.</summary>
public static class DijaloziObavestenja
{
    public const int SlotVolume = 8, SlotUpdate = 30, SlotKamera1 = 34, SlotKamera2 = 35;

    /// <summary>
    /// SoftwareCheck derives straight from Component, so it fails the ObrazacDijaloga constraint of
    /// Prazan; it is added to the built root here and gets just the camera and router links.
    /// </summary>
    public static SoftwareCheck Update(VezeDijaloga veze, Transform? roditelj = null)
    {
        var delovi = GradnjaDijaloga.Napravi(new OpisDijaloga(nameof(SoftwareCheck)) { Roditelj = roditelj });
        return delovi.Koren.AddComponent<SoftwareCheck>(s =>
        {
            s.HudCamera = veze.HudCamera;
            s.kontrolaProtoka = veze.Ruter;
        });
    }

    public static VolumeAndoridDijalog Volume(VezeDijaloga veze, Transform? roditelj = null) => Prazan<VolumeAndoridDijalog>(veze, roditelj);

    public static CheckInternetConncetion NoConnection(VezeDijaloga veze, Transform? roditelj = null) => Prazan<CheckInternetConncetion>(veze, roditelj);

    public static kamerijaPermisija1 KameraPermisija1(VezeDijaloga veze, Transform? roditelj = null) => Prazan<kamerijaPermisija1>(veze, roditelj);

    public static kamerijaPermisija2 KameraPermisija2(VezeDijaloga veze, Transform? roditelj = null) => Prazan<kamerijaPermisija2>(veze, roditelj);

    /// <summary>
    /// The object takes its name from the class, so renaming a dialog class also renames its
    /// object.
    /// </summary>
    private static T Prazan<T>(VezeDijaloga veze, Transform? roditelj) where T : ObrazacDijaloga, new() =>
        GradnjaDijaloga.Napravi<T>(new OpisDijaloga(typeof(T).Name) { Roditelj = roditelj }, veze).Dijalog;
}
