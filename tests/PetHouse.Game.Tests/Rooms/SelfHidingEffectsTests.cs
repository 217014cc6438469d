using PetHouse.Game.Rooms;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Rooms;

/// <summary>The house as built: each of its passing effects hides itself its time after it shows, every time.</summary>
public class SelfHidingEffectsTests : HouseTest
{
    /// <summary>The kitchen's munch sparkle, the bathroom door's two puffs, the coins of the salon, bath and brushing.</summary>
    public static TheoryData<string> Effects => new() { "EfekatHrana", "EfekatVrata", "EfekatVrata2", "NovcicEfekat" };

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_effect_goes_by_itself_its_time_after_each_showing(string name)
    {
        Enter();
        var effects = Runtime.Scenes.Active.AllObjects()
            .Where(g => g.Name == name && g.GetComponent<UgasiGameObjekatNaVreme>() != null).ToList();
        Assert.NotEmpty(effects);
        foreach (var effect in effects)
        {
            float seconds = effect.GetComponent<UgasiGameObjekatNaVreme>()!.vreme;
            Assert.InRange(seconds, 0.5f, 2f);
            for (var t = effect.Transform.Parent; t != null; t = t.Parent) t.GameObject.SetActive(true);
            for (int showing = 0; showing < 2; showing++)
            {
                effect.SetActive(true);
                StepSeconds(seconds - 0.1f);
                Assert.True(effect.ActiveSelf);
                StepSeconds(0.2);
                Assert.False(effect.ActiveSelf);
            }
        }
    }
}
