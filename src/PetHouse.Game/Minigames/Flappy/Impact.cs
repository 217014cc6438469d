/*
 * Turns solid and trigger contacts alike into a KrajIgre message to the controller, which ignores
 * repeats.
 */
using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>An obstacle: any contact ends the run.</summary>
public sealed class Impact : Component, ICollision2DHandler, ITrigger2DHandler
{
    public void OnCollisionEnter2D(Collision2D collision) => Hit();
    public void OnTriggerEnter2D(Collider2D other) => Hit();

    /// <summary>
    /// Looked up by name at each hit; without a "Kontrola" object the contact does nothing.
    /// </summary>
    private static void Hit() => GameObject.Find(Kontrola.ObjectName)?.SendMessage(nameof(Kontrola.KrajIgre));
}
