using PetHouse.Engine.Rendering;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// Builds a piece's mesh from the three edge templates: one per side, each scaled tenfold and turned from the
/// top to its own side, combined, and given the texture coordinates of the piece's cell of the picture.
/// </summary>
public sealed class CombineSides : Component
{
    public const float TemplateScale = 10f;

    public Mesh? ravna, udubljena, ispupcena;
    public Strana StrGore, StrDole, StrLevo, StrDesno;

    /// <summary>The built mesh (also on the piece's <see cref="MeshRenderer"/> when it has one).</summary>
    public Mesh? Komadic { get; private set; }

    public Mesh KreirajKomadic(Strana gore, Strana dole, Strana levo, Strana desno, int brojKomX, int brojKomY, int iX, int iY)
    {
        StrGore = gore;
        StrDole = dole;
        StrLevo = levo;
        StrDesno = desno;
        var mesh = Build(Template(gore), Template(dole), Template(levo), Template(desno), brojKomX, brojKomY, iX, iY);
        mesh.Name = Name;
        Komadic = mesh;
        if (GetComponent<MeshRenderer>() is { } renderer) renderer.Mesh = mesh;
        return mesh;
    }

    private Mesh Template(Strana kind) => kind switch
    {
        Strana.ravno => ravna,
        Strana.udubljenje => udubljena,
        Strana.ispupcenje => ispupcena,
        _ => null,
    } ?? EdgeTemplates.For(kind);

    /// <summary>The four sides combined in the order top, left, bottom, right, with the piece's texture coordinates.</summary>
    public static Mesh Build(Mesh gore, Mesh dole, Mesh levo, Mesh desno, int brojKomX, int brojKomY, int iX, int iY)
    {
        static Matrix4x4 Turn(float degrees) =>
            Matrix4x4.CreateScale(TemplateScale) * Matrix4x4.CreateRotationZ(degrees * MathF.PI / 180f);
        var mesh = Mesh.Combine(new[] { (gore, Turn(0f)), (levo, Turn(90f)), (dole, Turn(180f)), (desno, Turn(270f)) }, "piece");
        var uv = new Vector2[mesh.Vertices.Length];
        for (int k = 0; k < uv.Length; k++)
            uv[k] = JigsawRules.TextureCoordinate(mesh.Vertices[k].X, mesh.Vertices[k].Y, iX, iY, brojKomX, brojKomY);
        mesh.Uv = uv;
        return mesh;
    }
}
