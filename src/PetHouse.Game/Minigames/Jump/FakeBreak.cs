/*
 * Plays the break of a two-part platform and undoes it when the object is shown again. Pukni
 * switches the colliders off and starts Fall, which moves the halves for Duration and then
 * deactivates the object. OnShown resets the halves, the colliders and Broken, so a reused
 * platform starts whole.
 */
using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>A fake platform's break ("Pukni"): its two halves tip and fall away, then the platform is free again.</summary>
public sealed class FakeBreak : Component
{
    public const float Duration = 0.7f;

    public Transform? left, right;
    public bool Broken { get; private set; }

    protected override void OnShown()
    {
        Broken = false;
        foreach (var half in new[] { left, right })
            if (half != null)
            {
                half.LocalPosition = Vector3.Zero;
                half.LocalRotation = Quaternion.Identity;
            }
        foreach (var c in GetComponentsInChildren<Collider2D>(true)) c.Enabled = true;
    }

    public void Pukni()
    {
        // A second call during the fall would start another Fall over the same halves.
        if (Broken) return;
        Broken = true;
        foreach (var c in GetComponentsInChildren<Collider2D>(true)) c.Enabled = false;
        StartRoutine(Fall());
    }

    private IEnumerator Fall()
    {
        for (float t = 0f; t < Duration; t += Time.DeltaTime)
        {
            // Quadratic in t, so the halves speed up: 0.06 units down at 0.1, about 2.9 at 0.7.
            float drop = 6f * t * t;
            if (left != null)
            {
                left.LocalPosition = new Vector3(-0.3f * t, -drop, 0f);
                left.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f * t);
            }
            if (right != null)
            {
                right.LocalPosition = new Vector3(0.3f * t, -drop, 0f);
                right.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f * t);
            }
            yield return null;
        }
        GameObject.SetActive(false);
    }
}
