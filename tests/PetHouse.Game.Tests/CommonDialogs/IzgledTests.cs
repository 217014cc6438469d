/*
 * Draws each common dialog by itself into a PNG. The theory takes its cases from the keys of the
 * builder table, puts the named dialog into slot 0 of the registry through the base class, lets it
 * run for 1.5 seconds and saves the picture. The pixels are not compared with anything: a case
 * passes when the dialog builds, draws and its file can be written.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Game.Economy.Dijalozi;
using PetHouse.Game.Shell.Dijalozi;
using PetHouse.Game.Ui.Dijalozi;
using PetHouse.Game.Ui.Dijalozi.Zajednicki;

namespace PetHouse.Game.Tests.CommonDialogs;

/// <summary>Each dialog drawn once as the player sees it, with the software renderer.</summary>
public class IzgledTests : ZajednickiTest
{
    public static TheoryData<string> Dijalozi() => new(Gradnja.Keys);

    /// <summary>
    /// The key serves as the theory's case and as the name of the PNG, so it has to be valid in a
    /// file path.
    /// </summary>
    private static readonly Dictionary<string, Func<VezeDijaloga, Component>> Gradnja = new()
    {
        ["rate1"] = v => ZajednickiDijalozi.Rate1(v),
        ["rate2"] = v => ZajednickiDijalozi.Rate2(v),
        ["novi-rate"] = v => ZajednickiDijalozi.NoviRate(v),
        ["quit"] = v => ZajednickiDijalozi.Quit(v, null),
        ["too-tired"] = v => ZajednickiDijalozi.ToTired(v),
        ["thanks"] = v => ZajednickiDijalozi.Thanks(v),
        ["not-enough-coins"] = v => DijaloziNovca.NotEnoughCoins(v),
        ["watch-video"] = v => DijaloziNovca.WatchVideo(v),
        ["update"] = v => DijaloziObavestenja.Update(v),
        ["volume"] = v => DijaloziObavestenja.Volume(v),
        ["no-connection"] = v => DijaloziObavestenja.NoConnection(v),
        ["camera1"] = v => DijaloziObavestenja.KameraPermisija1(v),
        ["camera2"] = v => DijaloziObavestenja.KameraPermisija2(v),
    };

    public IzgledTests() => Camera.BackgroundColor = Color.FromHex("#7FD0FA");

    [Theory]
    [MemberData(nameof(Dijalozi))]
    public void Each_dialog_draws(string ime)
    {
        var dijalog = USlot(0, Gradnja[ime](Veze));
        Prikazi(0, 1.5);
        using var slika = Nacrtaj();
        string folder = Environment.GetEnvironmentVariable("PETHOUSE_DIALOG_SHOTS") ?? Folder;
        Directory.CreateDirectory(folder);
        Assert.True(slika.SavePng(Path.Combine(folder, ime + ".png")));
        Assert.NotNull(dijalog);
    }
}
