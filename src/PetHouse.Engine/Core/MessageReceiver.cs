namespace PetHouse.Engine.Core;

/// <summary>What a message by method name does when no component of the object has the method.</summary>
public enum MessageReceiver
{
    /// <summary>A warning naming the message and the object, once for each object and message.</summary>
    Expected,

    /// <summary>An error, every time.</summary>
    Required,

    /// <summary>Nothing: the sender looks at the result and goes on its own way.</summary>
    Optional,
}
