/*
 * Draws the level-up, top-level, level-info and HUD screens through the shared driver and saves a
 * picture of each; it asserts nothing, so it passes as long as no step throws.
 */
using PetHouse.Game.Shell;

namespace PetHouse.Game.Tests.Levels;

public class IzgledTests : NivoiTest
{
    [Fact]
    public void Screens_render()
    {
        Konstante.level = 7;
        OtvoriLevelUp(7);
        StepSeconds(4.5);
        using var a = Nacrtaj();
        a.SavePng("/tmp/lvl/shot-levelup.png");
        OtvoriLevelUp(55);
        StepSeconds(4.5);
        using var b = Nacrtaj();
        b.SavePng("/tmp/lvl/shot-max.png");
        Ruter.UpaliLevelInfo();
        Step();
        Tapni("IzaberiImeDugme");
        Kucaj("by");
        StepSeconds(1);
        using var c = Nacrtaj();
        c.SavePng("/tmp/lvl/shot-info.png");
        Ruter.UpaliPrethodnuSobu();
        // The level is written straight into the static field, so the texts are refreshed by hand
        // before points are added.
        Konstante.level = 3;
        Level.OsveziTekstove();
        Level.PovecajPoene(150);
        StepSeconds(0.3);
        using var d = Nacrtaj();
        d.SavePng("/tmp/lvl/shot-hud.png");
    }
}
