namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>How a body moves: by forces and contacts, only by its velocity, or not at all.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>A force spread over the next step, or an impulse that changes the velocity at once.</summary>
public enum ForceMode2D { Force, Impulse }
