/*
 * Drives the missions screen in a MisijeKuca, saves screenshots, and fails if the runtime counted
 * an error. The pictures themselves are not compared with anything, so a change in looks does not
 * fail a test.
 */
using PetHouse.Game.Economy;
namespace PetHouse.Game.Tests.Economy;
public class ShotTemp
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void Shot(int w, int h)
    {
        using var k = new MisijeKuca(width: w, height: h);
        k.Ispuni(0);
        k.Podesi();
        k.OtvoriMisije();
        k.Host.StepSeconds(1);
        k.Host.CaptureScreenshot($"/tmp/econ/screen{w}.png");
        var lines = new List<string>();
        // Lists the draw commands of the last frame whose renderer name holds one of three words,
        // with size and fill, to be read beside the picture.
        foreach (var p in k.Host.LastFrame.Passes)
            foreach (var c in p)
                if (c.Renderer.Name.Contains("Traka") || c.Renderer.Name.Contains("Collect") || c.Renderer.Name.Contains("Ime")) lines.Add(c.ToString() + " " + c.Size + " " + c.Fill);
        // WriteAllLines creates the file but not its folder, so /tmp/econ has to exist by now.
        File.WriteAllLines($"/tmp/econ/cmds{w}.txt", lines);
        Assert.Equal(0, k.Runtime.ErrorCount);
    }
}
public class ShotTemp2
{
    [Fact]
    public void Banner()
    {
        using var k = new MisijeKuca();
        k.Podesi();
        k.Runtime.MakeCurrent();
        k.Brojac.IspunjenZadatak(0, 1, 0);
        k.Brojac.IspunjenZadatak(1, 1, 1);
        k.Host.StepSeconds(1);
        k.Host.CaptureScreenshot("/tmp/econ/banner.png");
        k.OtvoriMisije();
        k.Host.StepSeconds(3);
        k.Host.CaptureScreenshot("/tmp/econ/progress.png");
        Assert.Equal(0, k.Runtime.ErrorCount);
    }
}
