/*
 * Gives MonkeyMover the lower monkey's speed, name and size call; the speed is kept in
 * MonkeysState.Current, so the static property only forwards to it.
 */
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>The lower monkey's mover.</summary>
public sealed class kretanjeMajmunaDole : MonkeyMover
{
    public static float brzinaMajmunaDole { get => MonkeysState.Current.brzinaMajmunaDole; set => MonkeysState.Current.brzinaMajmunaDole = value; }

    protected override float Speed => brzinaMajmunaDole;
    public override string MonkeyName => "MajmunDole";

    public void PodesiBrzinuDole(string kako) => SetSize(kako);
}
