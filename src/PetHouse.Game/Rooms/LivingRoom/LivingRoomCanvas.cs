using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Rooms.LivingRoom;

/// <summary>
/// The picture on the living room's wall canvas: the PNG the coloring book last wrote for it, the packaged
/// default picture until there is one, and a blank sheet when the file it named is gone.
/// </summary>
public static class LivingRoomCanvas
{
    public const string PodrazumevanaSlika = "ResourcesColoring/Default/0";

    /// <summary>The size a canvas texture is made at (a decoded picture takes its own size).</summary>
    public const int Velicina = 512;

    public static Texture2D Slika(string? putanja)
    {
        if (string.IsNullOrEmpty(putanja)) return Podrazumevana() ?? new Texture2D(Velicina, Velicina);
        var tekstura = new Texture2D(Velicina, Velicina) { Name = putanja };
        if (!File.Exists(putanja)) return tekstura;
        try
        {
            tekstura.LoadImage(File.ReadAllBytes(putanja));
        }
        catch (IOException e)
        {
            Log.Info("the canvas picture could not be read: " + e.Message);
        }
        return tekstura;
    }

    /// <summary>The packaged default: a picture file, or drawn from its SVG at the canvas's size.</summary>
    public static Texture2D? Podrazumevana()
    {
        if (Assets.Exists<Texture2D>(PodrazumevanaSlika)) return Assets.Load<Texture2D>(PodrazumevanaSlika);
        if (Assets.Load<VectorArt>(PodrazumevanaSlika) is not { Width: > 0f } art) return null;
        var slika = art.Rasterize(Velicina / art.Width);
        if (slika.IsEmpty) return null;
        return Texture2D.FromRaster(slika.Width, slika.Height, slika.Pixels);
    }
}
