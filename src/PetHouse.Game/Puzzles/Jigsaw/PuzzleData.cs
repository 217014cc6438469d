namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>The jigsaw's data types: the kind of a piece's side and the record the board keeps of every piece.</summary>
public static class PuzzleData
{
    /// <summary>A piece's side: a tab sticks out, a blank is cut in, a flat side is the picture's border.</summary>
    public enum Strana
    {
        ispupcenje = 0,
        udubljenje = 1,
        ravno = 2,
    }

    /// <summary>One piece of the board: where it belongs, its place in the grid, its sides and its glide.</summary>
    public sealed class PuzzlePieceData
    {
        public GameObject komadic;
        public Vector3 PocetnaPozicija;
        public int redniBroj;
        public int redX;
        public int redY;
        public float razmak;
        public float scaleX, scaleY;
        public Strana StrGore, StrDole, StrLevo, StrDesno;
        public Vector3 ZadataPozicijaRoditelja;
        public Vector3 PocetnaPozicijaRoditelja;
        public Vector3 SnapOffset;

        public PuzzlePieceData(GameObject komadic, int redniBroj, int redX, int redY, Strana gore, Strana dole, Strana levo,
            Strana desno, Vector3 pocetnaPozicija, float razmak, float scaleX, float scaleY)
        {
            this.komadic = komadic;
            this.redniBroj = redniBroj;
            this.redX = redX;
            this.redY = redY;
            StrGore = gore;
            StrDole = dole;
            StrLevo = levo;
            StrDesno = desno;
            PocetnaPozicija = pocetnaPozicija;
            this.razmak = razmak;
            this.scaleX = scaleX;
            this.scaleY = scaleY;
            if (komadic.GetComponent<PuzzlePiece>() is { } piece) piece.redniBroj = redniBroj;
        }

        /// <summary>The piece's own position; moving a piece that is gone does nothing.</summary>
        public Vector3 TrenutnaPozicija
        {
            get => komadic is { IsAlive: true } ? komadic.Transform.Position : Vector3.Zero;
            set { if (komadic is { IsAlive: true }) komadic.Transform.Position = value; }
        }

        /// <summary>The position of the piece's group; moving a group that is gone does nothing.</summary>
        public Vector3 TrenutnaPozicijaRoditelja
        {
            get => Roditelj is { } group ? group.Position : Vector3.Zero;
            set { if (Roditelj is { } group) group.Position = value; }
        }

        /// <summary>The piece's group, or null when the piece or its group is gone.</summary>
        public Transform? Roditelj => komadic is { IsAlive: true } && komadic.Transform.Parent is { IsAlive: true } p ? p : null;

        /// <summary>The piece's box collider is on: it is not fixed on the board yet.</summary>
        public bool Slobodan => komadic is { IsAlive: true } && komadic.GetComponent<PetHouse.Engine.Physics.BoxCollider>() is { Enabled: true };
    }
}
