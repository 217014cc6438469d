/*
 * Checks two dialog helpers that do their work when their object is shown: one sets a background's
 * x scale from the screen's shape, the other picks a logo from the saved language. The order of
 * calls matters: the screen size or language is set first, then the object is shown, and the
 * result is read at once without a step.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Tests.Ui.Dialogs;

public class HelperTests : GameTest
{
    // The x scale is the ratio (capped at 16:9 once past 1.77, at least 9:16) times 0.56 plus 1/90.
    [Theory]
    [InlineData(1024, 768, 0.75777776f)]  // 4:3
    [InlineData(1280, 720, 1.0066667f)]   // 16:9
    [InlineData(2520, 1080, 1.0066667f)]  // 21:9: as wide as 16:9
    [InlineData(1000, 560, 1.0066667f)]   // 1.7857: past 1.77, so capped
    [InlineData(1770, 1000, 1.0023111f)]  // 1.77 itself is not capped
    [InlineData(720, 1280, 0.3261111f)]   // 9:16
    [InlineData(500, 1000, 0.3261111f)]   // taller still: no narrower
    public void The_aspect_background_widens_with_the_screen_up_to_16_by_9(int sirina, int visina, float scale)
    {
        Runtime.Screen.Resize(sirina, visina);
        var pozadina = new GameObject("Pozadina");
        // Hidden during the setup, so the fit runs at SetActive(true) with a scale of 5 already in
        // place. For 1024 x 768 the 1.3333 x 0.56 + 0.0111 = 0.7578 has to replace that 5, not
        // multiply it.
        pozadina.SetActive(false);
        pozadina.Transform.LocalScale = new Vector3(5f, 2f, 3f);
        pozadina.AddComponent<PodesiPozadinuDijaloga>();

        pozadina.SetActive(true);

        Assert.Equal(scale, pozadina.Transform.LocalScale.X, 5);
        Assert.Equal((2f, 3f), (pozadina.Transform.LocalScale.Y, pozadina.Transform.LocalScale.Z));
    }

    [Fact]
    public void The_aspect_background_is_fitted_again_each_time_it_is_shown()
    {
        var pozadina = new GameObject("Pozadina").AddComponent<PodesiPozadinuDijaloga>();
        Assert.Equal(1.0066667f, pozadina.Transform.LocalScale.X, 5);

        pozadina.GameObject.SetActive(false);
        Runtime.Screen.Resize(1024, 768);
        pozadina.GameObject.SetActive(true);
        Assert.Equal(0.75777776f, pozadina.Transform.LocalScale.X, 5);
    }

    [Theory]
    [InlineData("Portugalski", "Logo/1")]
    [InlineData("Ruski", "Logo/2")]
    [InlineData("Engleski", "Logo/0")]
    [InlineData("Srpski", "Logo/0")]
    [InlineData(null, "Logo/0")]
    public void The_logo_follows_the_saved_language(string? jezik, string slika)
    {
        // Null leaves the key unset, which must give the same logo as a language without one of
        // its own.
        if (jezik != null) PlayerPrefs.SetString(SaveKeys.Language, jezik);
        var holder = new GameObject("Logo");
        holder.SetActive(false);
        var logo = holder.AddComponent<SpriteRenderer>();
        holder.AddComponent<PodesiLogoGrafiku>(p => p.logo = logo);

        holder.SetActive(true);

        Assert.Equal(slika, logo.Sprite?.Art?.Path);
    }

    [Fact]
    public void The_logo_changes_when_it_is_shown_again_after_a_language_change()
    {
        var logo = new GameObject("Slika").AddComponent<SpriteRenderer>();
        var holder = new GameObject("Logo");
        // The holder is already active, so the initialiser has to fill the logo field before the
        // component is shown; the sprite is checked straight after.
        holder.AddComponent<PodesiLogoGrafiku>(p => p.logo = logo);
        Assert.Equal("Logo/0", logo.Sprite?.Art?.Path);

        holder.SetActive(false);
        PlayerPrefs.SetString(SaveKeys.Language, "Ruski");
        holder.SetActive(true);
        Assert.Equal("Logo/2", logo.Sprite?.Art?.Path);
    }
}
