using System;

namespace Desktop;

/// <summary>The desktop entry point.</summary>
public static class Program
{
    /// <summary>Starts the game.</summary>
    public static int Main(string[] args)
    {
        Console.WriteLine("The letter game: the window comes with the desktop host.");
        return 0;
    }
}
