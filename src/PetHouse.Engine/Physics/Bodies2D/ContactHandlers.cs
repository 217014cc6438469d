namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// Hears solid contacts of the colliders on its object, or of the colliders of the body on its object.
/// Reports come after each physics step: exits first, then enters, then stays, pairs in the order their
/// colliders were first shown. Implement only the ones needed.
/// </summary>
public interface ICollision2DHandler
{
    void OnCollisionEnter2D(Collision2D collision) { }
    void OnCollisionStay2D(Collision2D collision) { }
    void OnCollisionExit2D(Collision2D collision) { }
}

/// <summary>Hears overlaps with triggers, as <see cref="ICollision2DHandler"/> hears contacts; the argument is the other collider.</summary>
public interface ITrigger2DHandler
{
    void OnTriggerEnter2D(Collider2D other) { }
    void OnTriggerStay2D(Collider2D other) { }
    void OnTriggerExit2D(Collider2D other) { }
}

/// <summary>Hears that a joint on its object broke. The broken joint is removed at the end of the frame.</summary>
public interface IJointBreak2DHandler
{
    void OnJointBreak2D(Joint2D joint);
}
