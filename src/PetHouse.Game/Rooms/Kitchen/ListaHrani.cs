namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>One owned food on the plate's list: its object and its count when the list was built.</summary>
public sealed record ListaHrani(Transform hrana, int kolicina);
