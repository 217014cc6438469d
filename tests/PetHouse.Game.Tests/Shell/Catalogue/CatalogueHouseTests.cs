/*
 * Runs the catalogue inside the whole house, from fetch to menu to update dialog. The test enters
 * the house, points its own jsonTest at the local server and fetches again, then opens the menu
 * through Ruter and finally leaves and re-enters. The order matters, because the update dialog is
 * offered on entering, after the fetch has raised imaUpdate.
 */
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Catalogue;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Shell.Catalogue;

/// <summary>The catalogue in the real house: fetched from a local server, shown in the menu, its update offered.</summary>
public class CatalogueHouseTests : HouseTest, IClassFixture<CatalogueServer>
{
    private readonly CatalogueServer _server;
    private readonly string _prefix = "/" + Guid.NewGuid().ToString("N");

    public CatalogueHouseTests(CatalogueServer server) => _server = server;

    [Fact]
    public void The_house_fetches_the_catalogue_shows_its_titles_in_the_menu_and_offers_the_update_at_the_next_entry()
    {
        Konstante.disableMoreGamesAndBubbles = false;
        Enter();
        var catalogue = GameObject.FindFirst<jsonTest>()!;
        Assert.Null(catalogue.adresa); // the packaged settings name no catalogue

        for (int j = 0; j < 20; j++) _server.Serve($"{_prefix}/icon{j}.png", CatalogueMaker.Png());
        // The address and the client must both be set before UcitajMiniIgre, which starts the
        // fetch with them.
        catalogue.adresa = _server.Serve(_prefix + "/BrimJson.json",
            CatalogueMaker.Document(_server.Address, _prefix, update: 4).ToJsonString());
        catalogue.client = new CatalogueClient { Client = new HttpClient { Timeout = TimeSpan.FromSeconds(5) } };
        catalogue.UcitajMiniIgre();
        for (int i = 0; i < 1500 && catalogue.Busy; i++)
        {
            Thread.Sleep(10);
            Step();
        }
        // Gives the component the second it waits before it counts the icons.
        StepSeconds(1.2);

        Ruter.UpaliMiniGames();
        Step(3);
        var holder = GameObject.FindFirst<MiniGamesEkran>()!.sliderHolder!;
        // Field 2 is a "mini" entry and field 18 an "app", so both kinds are seen.
        Assert.Equal("Game 2 in 0", MinigameBox.Titles(holder.GetChild(2).GameObject)!.Value.Naslov.Text);
        Assert.Equal("Game 18 in 0", MinigameBox.Titles(holder.GetChild(18).GameObject)!.Value.Naslov.Text);

        // The update was announced while the house ran: its dialog opens on the next entry.
        Assert.True(Konstante.imaUpdate);
        // Leaves the house so that Enter counts as a new entry.
        Ruter.UpaliPrethodnuSobu();
        Enter();
        Assert.Contains(Slotovi.Update, DialogsShown);
        Assert.False(Konstante.imaUpdate);
    }
}
