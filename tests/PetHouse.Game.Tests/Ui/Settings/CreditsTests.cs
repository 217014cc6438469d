using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Settings;
namespace PetHouse.Game.Tests.Ui.Settings;

/// <summary>The credits page in the real house: the game's logo over its lines, in the version of the saved language.</summary>
public class CreditsTests : HouseTest
{
    [Fact]
    public void The_logo_follows_the_language_each_time_the_page_opens()
    {
        Enter();
        SpriteRenderer Logo() => GameObject.Find(CreditsEkran.ObjectName)!.Transform.Find("Logo")!.GetComponent<SpriteRenderer>()!;
        foreach (var (language, logo) in new[] { ("Ruski", "2"), ("Portugalski", "1"), ("Nemacki", "0") })
        {
            PlayerPrefs.SetString(SaveKeys.Language, language);
            Ruter.UpaliCredits();
            Step();
            Assert.Equal(logo, Logo().Sprite?.Name);
            Ruter.UpaliSobuDnevnu();
            Step();
        }
    }
}
