/*
 * Checks the room button by itself, without a house: the constructor builds a bare object and
 * links texts, bar and looks by hand, and the tests feed it a need or a state.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms.Hud;
namespace PetHouse.Game.Tests.Shell.Router;

public class RoomButtonTests : GameTest
{
    private static readonly Color Prazno = Color.FromHex("#F2545B"), Full = Color.FromHex("#4DB85C");

    private readonly DugmeSoba _dugme;

    public RoomButtonTests()
    {
        var go = new GameObject("KuhinjaSobaDugme");
        _dugme = go.AddComponent<DugmeSoba>(d =>
        {
            d.energijaText = new GameObject("Tekst", go.Transform).AddComponent<TextRenderer>();
            d.energijaText1 = new GameObject("Senka", go.Transform).AddComponent<TextRenderer>();
            d.progressFillImage = new GameObject("Ispuna", go.Transform).AddComponent<FilledImage>();
            d.AktivnoDugme = new GameObject("Aktivno", go.Transform);
            d.NeAktivnoDugme = new GameObject("NeAktivno", go.Transform);
            d.gradColor = new[] { Prazno, Full };
        });
    }

    /// <summary>
    /// The need is clamped to 0 to 100 and only the text is rounded: 42.5 gives "42 %" and 43.5
    /// gives "44 %", while the fill keeps 0.425 and 0.435.
    /// </summary>
    [Theory]
    [InlineData(-5f, "0 %", 0f)]
    [InlineData(150f, "100 %", 1f)]
    [InlineData(42.5f, "42 %", 0.425f)]
    [InlineData(43.5f, "44 %", 0.435f)]
    [InlineData(57f, "57 %", 0.57f)]
    public void The_bar_shows_the_need_clamped_with_halves_rounded_to_even(float need, string tekst, float fill)
    {
        _dugme.PodesiProgress(need);

        Assert.Equal(tekst, _dugme.energijaText!.Text);
        Assert.Equal(tekst, _dugme.energijaText1!.Text);
        Assert.Equal(fill, _dugme.progressFillImage!.FillAmount, 4);
        // The bar colour follows the fill from the first to the second gradient colour. Green runs
        // from 84 to 184 of 255, so 0.425 lands near 126.5.
        var boja = Color.Lerp(Prazno, Full, fill);
        Assert.Equal(boja.G, _dugme.progressFillImage.Color.G, 3);
    }

    [Fact]
    public void One_look_at_a_time_active_while_its_room_is_shown()
    {
        _dugme.PodesiStanjeDugmeta(true);
        Assert.True(_dugme.AktivnoDugme!.ActiveSelf);
        Assert.False(_dugme.NeAktivnoDugme!.ActiveSelf);
        _dugme.PodesiStanjeDugmeta(false);
        Assert.False(_dugme.AktivnoDugme.ActiveSelf);
        Assert.True(_dugme.NeAktivnoDugme.ActiveSelf);
    }
}
