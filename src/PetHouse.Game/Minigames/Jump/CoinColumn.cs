namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The coins of the climb: a column of them laid over 100 units at random columns; a coin that falls below the
/// view (taken or not) comes back 100 higher, so there are always coins ahead.
/// </summary>
public sealed class CoinColumn : Component
{
    public const float Height = 100f, Below = 7f;

    public Transform? Kamera;
    public float[] Columns = JumpPatterns.Pozicije16_9;

    protected override void OnLateUpdate()
    {
        if (Kamera == null || Pudla.Mrtav) return;
        float bottom = Kamera.Position.Y - Below;
        foreach (var coin in Transform.Children)
        {
            var p = coin.Position;
            if (p.Y >= bottom) continue;
            coin.Position = new Vector3(Columns[GameRandom.Range(0, Columns.Length)], p.Y + Height, p.Z);
            coin.GameObject.SetActive(true);
        }
    }
}
