/*
 * Exercises buying and selecting through the bedroom decor screen and the wardrobe screen, both
 * wired to real catalogues and a real coin keeper but to a recording router. A test puts one
 * element on preview, sets the level and coins in Konstante, and calls the select button or the
 * early purchase. It then checks the element's flags, the saved preferences, the sound playing and
 * the dialog requested. Level and coins must be set before the call, since they decide its
 * outcome.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>The decor screens' and the wardrobe screen's select button and early purchase, on the element on preview.</summary>
public class PurchaseTests : GameTest
{
    private readonly KontrolaZvuka _zvuk;
    private readonly HouseRouterStandIn _ruter;
    private readonly DecorSpavaca _soba;
    private readonly DecorSpavacaInterfejs _ekran;
    private readonly DressCharacter _wardrobe;
    private readonly DressUpSoba _wardrobeScreen;
    /// <summary>
    /// Two labels that must show the same early price; both screens write to this one pair.
    /// </summary>
    private readonly TextRenderer _cena, _price2;

    public PurchaseTests()
    {
        var table = new GameObject("KontrolaZvuka");
        _zvuk = table.AddComponent<KontrolaZvuka>();
        // Sounds are addressed by their index in this list, so it has to reach past the highest
        // index that the screens play. The one-second clips are still playing when a check follows
        // the call.
        for (int i = 0; i < 70; i++)
            _zvuk.sviZvuci.Add(new Zvuci
            {
                clip = new GameObject("Zvuk" + i, table.Transform).AddComponent<AudioSource>(s => s.Clip = AudioClip.Create("z" + i, 22050, 1, 22050)),
            });
        _ruter = new GameObject("KontrolaProtokaKrozEkrane").AddComponent<HouseRouterStandIn>();
        var money = new GameObject(CoinsKontroler.ObjectName).AddComponent<CoinsKontroler>();
        _cena = PetHouse.Game.Ui.Kit.Texts.Create("SkupljaCena", "", Vector2.Zero, 20f, Color.White);
        _price2 = PetHouse.Game.Ui.Kit.Texts.Create("SkupljaCena2", "", Vector2.Zero, 20f, Color.White);
        _soba = DecorBuilder.Build().Spavaca;
        _ekran = new GameObject("DecorSpavacaInterfejs").AddComponent<DecorSpavacaInterfejs>(e =>
        {
            e.logicScript = _soba;
            e.ControlFlow = _ruter;
            e.ControlCoins = money.GameObject;
            e.soundScript = _zvuk;
            e.SkupljaCenaTxt = _cena;
            e.SkupljaCenaTxt2 = _price2;
        });
        _wardrobe = WardrobeBuilder.Build();
        _wardrobeScreen = new GameObject("DressUpSoba").AddComponent<DressUpSoba>(e =>
        {
            e.logicScript = _wardrobe;
            e.ControlFlow = _ruter;
            e.ControlCoins = money.GameObject;
            e.soundScript = _zvuk;
            e.SkupljaCenaTxt = _cena;
            e.SkupljaCenaTxt2 = _price2;
        });
        Step();
    }

    // The bedroom's bed of level 21, on preview.
    private DecorSpavaca.Element Krevet()
    {
        // The screen acts on the current element of the current category. Clearing the other flags
        // first leaves the bed, index 5 of category 1, as the one on preview there.
        _soba.currentCategoryIndex = 1;
        foreach (var e in _soba.catArray[1].elements) e.current = false;
        var bed = _soba.catArray[1].elements[5];
        bed.current = true;
        return bed;
    }

    private bool IsPlaying(int zvuk) => _zvuk.sviZvuci[zvuk].clip!.IsPlaying;

    [Fact]
    public void A_locked_element_offers_its_early_price_in_the_locked_dialog_with_the_refusal_sound()
    {
        var bed = Krevet();
        // Level 18 is below the bed's 21, so the select button must offer the early price instead
        // of buying.
        Konstante.level = 18;
        _ekran.ClickedSelectedButton();
        // Buying early costs 1500 coins on top of the element's own price.
        string price = (bed.price + 1500).ToString();
        Assert.Equal((price, price), (_cena.Text, _price2.Text));
        // Single also fails if any second router call was made, so the locked dialog is the one
        // thing requested.
        Assert.Equal("UpaliLockedUntilLevelDijalog", _ruter.Calls.Single());
        Assert.True(IsPlaying(9));
        Assert.False(bed.bought);
    }

    [Fact]
    public void The_early_purchase_buys_the_element_puts_it_to_use_saves_the_choice_and_closes_the_dialog()
    {
        var bed = Krevet();
        Konstante.level = 18;
        Konstante.brojKoina = 5000;
        _ekran.KupiItemSkuplje();
        Assert.True(bed.bought);
        Assert.Equal(5, _soba.getActiveElementIndex(1));
        // The fallback of -1 tells a choice that was never saved from a saved index 0; 5 is the
        // bed's place in its category.
        Assert.Equal(5, PlayerPrefs.GetInt("spavacaActive1", -1));
        Assert.True(Konstante.promenioDecorSobe);
        Assert.True(IsPlaying(5));
        Assert.Equal("UgasiSveDijaloge", _ruter.Calls.Single());
    }

    [Fact]
    public void Short_of_coins_the_early_purchase_refuses_saves_the_flags_and_opens_the_not_enough_coins_dialog()
    {
        var bed = Krevet();
        Konstante.level = 18;
        // One coin less than the early price of bed.price + 1500, the closest amount that must
        // still be refused.
        Konstante.brojKoina = bed.price + 1499;
        _ekran.KupiItemSkuplje();
        Assert.False(bed.bought);
        Assert.True(IsPlaying(9));
        // Even a refused purchase writes the category's bought flags, so the key exists although
        // the bed stays unbought.
        Assert.True(PlayerPrefs.HasKey("boughtSpavaca1"));
        Assert.Equal("UpaliNotEnoughCoinsDijalog", _ruter.Calls.Single());
        Assert.False(Konstante.promenioDecorSobe);
    }

    [Fact]
    public void A_reached_element_is_bought_at_its_own_price_and_a_free_one_is_simply_put_to_use()
    {
        var bed = Krevet();
        Konstante.level = 21;
        // Level and coins sit exactly on their limits: reaching level 21 is enough, and coins
        // equal to the price are enough. No surcharge applies and no dialog opens.
        Konstante.brojKoina = bed.price;
        _ekran.ClickedSelectedButton();
        Assert.True(bed.bought);
        Assert.True(bed.active);
        Assert.Empty(_ruter.Calls);

        // The first element needs no purchase, so the same button just puts it to use. The bed
        // must then lose its active flag, since choosing one element replaces the other in its
        // category.
        var initial = _soba.catArray[1].elements[0];
        foreach (var e in _soba.catArray[1].elements) e.current = false;
        initial.current = true;
        _ekran.ClickedSelectedButton();
        Assert.True(initial.active);
        Assert.False(bed.active);
        Assert.True(IsPlaying(11));
    }

    [Fact]
    public void The_wardrobe_buys_early_the_same_way_and_silences_its_sparkle_when_short()
    {
        _wardrobe.currentCategoryIndex = 0;
        // An element that unlocks at level 5 or later is certain to be locked at level 1, whatever
        // its place in the catalogue.
        var hat = _wardrobe.catArray[0].elements.First(e => e.unlockAtLvl >= 5);
        hat.current = true;
        Konstante.level = 1;
        Konstante.brojKoina = 0;
        // The sound is started by hand so that the refusal has something to stop; otherwise the
        // check below would pass without proving anything.
        _zvuk.PustiZvuk(DressUpSoba.NewLookSound);
        _wardrobeScreen.KupiItemSkuplje();
        Assert.False(IsPlaying(DressUpSoba.NewLookSound));
        Assert.Equal("UpaliNotEnoughCoinsDijalog", _ruter.Calls.Last());

        // The same element is tried again, now with enough coins. Last is used because the
        // refusal's dialog is already in the recorded calls.
        Konstante.brojKoina = 5000;
        _wardrobeScreen.KupiItemSkuplje();
        Assert.True(hat.bought);
        Assert.True(hat.active);
        Assert.True(Konstante.promenioOutFit);
        Assert.Equal("UgasiSveDijaloge", _ruter.Calls.Last());
    }
}
