using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>
/// Each dialog drawn once as the player sees it, with the software renderer. Set PETHOUSE_DIALOG_SHOTS to a
/// folder to keep the pictures and look at them.
/// </summary>
public class LookTests : CommonDialogTest
{
    private static readonly Color Nebo = Color.FromHex("#7FD0FA");

    public LookTests() => Camera.BackgroundColor = Nebo;

    [Theory]
    [MemberData(nameof(SviDijalozi))]
    public void Each_dialog_draws_all_its_art_and_texts_on_paper_in_the_middle_of_the_dimmed_screen(string ime)
    {
        using var log = new LogCapture();
        var dijalog = Build(ime);
        Prikazi(dijalog, 1.5);
        using var slika = Draw();
        string folder = Environment.GetEnvironmentVariable("PETHOUSE_DIALOG_SHOTS") ?? Folder;
        Directory.CreateDirectory(folder);
        Assert.True(slika.SavePng(Path.Combine(folder, ime + ".png")));

        // Every picture and text was found: a missing art element or text entry is an error line.
        Assert.Equal(0, Runtime.ErrorCount);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
        foreach (var r in dijalog.GetComponentsInChildren<SpriteRenderer>()) Assert.NotNull(r.Sprite);
        foreach (var t in dijalog.GetComponentsInChildren<TextRenderer>()) Assert.False(string.IsNullOrWhiteSpace(t.Text), t.Name);

        // The corner of the screen is the sky behind the dimmed backdrop; inside the frame's bottom-left corner the
        // paper is light and warm (pixels count from the bottom left).
        var ugao = slika.GetPixel(10, 10);
        Assert.True(ugao.B < 200 && ugao.B > 120, $"backdrop {ugao}");
        var frame = dijalog.GetComponentInChildren<PodesavanjeDijaloga2>()!;
        var paper = slika.GetPixel((int)(640f + (0.1f - frame.sirina) * 100f), (int)(360f + (0.1f - frame.visina) * 100f));
        Assert.True(paper.R > 235 && paper.G > 215 && paper.B > 180, $"paper {paper}");
    }
}
