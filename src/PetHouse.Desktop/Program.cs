namespace PetHouse.Desktop;

/// <summary>The entry point; the window and the game loop come later.</summary>
internal static class Program
{
    private static void Main()
    {
    }
}
