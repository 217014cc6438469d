namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// The shop's basket: the flying copies are its children, the newest first. It keeps at most 50, stacks them
/// in depth, and starts empty each time the shop opens.
/// </summary>
public sealed class HolderKorpa : Component
{
    public const int Most = 50;
    public const float Razmak = 0.03f;

    protected override void OnShown()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) GameObject.Destroy(Transform.GetChild(i).GameObject);
    }

    public void DodataHrana()
    {
        if (Transform.ChildCount > Most)
        {
            var najstarija = Transform.GetChild(Transform.ChildCount - 1).GameObject;
            // Destroying waits for the frame's end; out of the holder now, so the count is right at once.
            najstarija.Transform.SetParent(null);
            GameObject.Destroy(najstarija);
        }
        for (int k = 0; k < Transform.ChildCount; k++)
        {
            var dete = Transform.GetChild(k);
            var p = dete.LocalPosition;
            dete.LocalPosition = new Vector3(p.X, p.Y, k * Razmak);
        }
    }
}
