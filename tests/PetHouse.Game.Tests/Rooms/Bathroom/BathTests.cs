using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>The bath played with the finger: soap on, shower until the foam is gone, and what it pays.</summary>
public class BathTests
{
    private static readonly Vector2 BellyLeft = new(690f, 330f), BellyRight = new(830f, 440f);
    private static readonly Vector2 OverLeft = new(640f, 90f), OverRight = new(890f, 90f);

    // Rubs the sponge over the pet for about the given seconds and lets it go.
    private static void Soap(BathroomHouse h, double seconds)
    {
        var at = BathroomHouse.DesignOf(h.Kupanje.SapunCeoTransform!);
        h.Press(at);
        h.Move(at, BellyLeft, 10);
        h.Scrub(BellyLeft, BellyRight, (int)Math.Ceiling(seconds * 60 / 20));
        h.Release(BellyLeft);
    }

    // Sweeps the shower over the pet for about the given seconds and lets it go.
    private static void Shower(BathroomHouse h, double seconds)
    {
        var at = BathroomHouse.DesignOf(h.Kupanje.TusCeoTransform!);
        h.Press(at);
        h.Move(at, OverLeft, 10);
        h.Scrub(OverLeft, OverRight, (int)Math.Ceiling(seconds * 60 / 40), framesEach: 20);
        h.Release(OverLeft);
    }

    [Fact]
    public void A_dirty_pet_soaped_and_showered_until_the_foam_is_gone_is_clean_and_pays_fourteen_coins()
    {
        using var h = new BathroomHouse(clean: 3);
        h.ToBath();
        Assert.True(Konstante.aktivanModZaKupanje);
        int coins = Konstante.brojKoina;

        Soap(h, 5);
        int foam = h.Kupanje.FoamCount;
        Assert.InRange(foam, 10, KupatiloSobaTusiranje.MostFoam);
        h.Shot("bath-foam");
        Assert.Equal(coins + KupatiloSobaTusiranje.Reward, Konstante.brojKoina);

        Shower(h, 9);
        h.StepSeconds(0.3);
        Assert.Equal(0, h.Kupanje.FoamCount);
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoce);
        Assert.Equal(coins + 2 * KupatiloSobaTusiranje.Reward, Konstante.brojKoina);

        // A second round in the same visit pays nothing more.
        Soap(h, 5);
        Shower(h, 6);
        Assert.Equal(coins + 2 * KupatiloSobaTusiranje.Reward, Konstante.brojKoina);
    }
}
