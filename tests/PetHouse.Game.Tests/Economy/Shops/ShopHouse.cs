using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Tests.Economy.Shops;

/// <summary>The real house, headless, with the shops and offers talking to a router that writes their calls down.</summary>
public sealed class ShopHouse : IDisposable
{
    public readonly LivingRoomScene House = new();
    public readonly ShopRouterRecorder Router;
    public readonly KontrolaProtokaKrozEkrane Real;

    public ShopHouse()
    {
        House.Runtime.MakeCurrent();
        Real = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        var real = Real;
        Router = new GameObject("SnimacRutera").AddComponent<ShopRouterRecorder>(r => r.Next = real);
        foreach (var shop in All<ShopScreen>()) shop.kontrolaProtoka = Router;
        foreach (var offers in All<SocialOffers>()) offers.kontrolaProtoka = Router;
    }

    public void Dispose() => House.Dispose();

    /// <summary>Components of a kind, shown or not.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        House.Runtime.MakeCurrent();
        var screens = Real.fullscreenEkrani!.ekraniFullScreen.Concat(Real.dijalozi!.dijaloziSvi);
        return screens.OfType<GameObject>().Select(go => go.GetComponent<T>()).OfType<T>().ToList();
    }

    public T Of<T>() where T : class => All<T>().Single();

    /// <summary>Shows a panel as the house switches its panels (nothing in play opens the shops).</summary>
    public T Open<T>(int panel) where T : class
    {
        House.Runtime.MakeCurrent();
        Real.UpaliFrizider(panel);
        House.Host.StepSeconds(0.3);
        return Of<T>();
    }

    public void Tap(string name)
    {
        Assert.True(House.Host.Tap(name), name + " is not on the screen");
        House.Host.StepSeconds(0.5);
    }

    public bool Visible(string name)
    {
        House.Runtime.MakeCurrent();
        return GameObject.Find(name) != null;
    }

    public void Back()
    {
        House.Host.Key(Engine.Input.Key.Back);
        House.Host.StepSeconds(0.5);
    }
}
