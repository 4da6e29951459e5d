namespace Desktop;

/// <summary>A rectangle of the desktop, in the system's window coordinates.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height);

/// <summary>How far the system's frame of a window reaches beyond its inside, on each side.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>What a frame usually takes before the system has said, so that the first guess errs on the small side.</summary>
    public static readonly WindowFrame Allowance = new(40, 8, 8, 8);
}

/// <summary>
/// Where the first window opens: at the size asked for where it fits the display's usable area with its frame, or
/// else at the largest 16:9 size that does, though never below the smallest size that the game allows; centred. A
/// window too large for the area keeps its title bar on it, at the top left, so that it can always be moved and closed.
/// </summary>
public static class WindowPlacement
{
    /// <summary>The inside of the window: its size and the position of its top-left corner.</summary>
    public static Area Choose(Area usable, WindowFrame frame, (int Width, int Height) wanted, (int Width, int Height) smallest)
    {
        int roomWidth = usable.Width - frame.Left - frame.Right, roomHeight = usable.Height - frame.Top - frame.Bottom;

        var (width, height) = wanted;
        if (width > roomWidth || height > roomHeight)
        {
            // Counted in steps of 16 x 9, so that the picture fills the window without bars.
            int steps = Math.Min(roomWidth / 16, roomHeight / 9);
            (width, height) = (Math.Max(steps * 16, smallest.Width), Math.Max(steps * 9, smallest.Height));
        }

        int x = usable.X + frame.Left + Math.Max(0, (roomWidth - width) / 2);
        int y = usable.Y + frame.Top + Math.Max(0, (roomHeight - height) / 2);
        return new(x, y, width, height);
    }
}
