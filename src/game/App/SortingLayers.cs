namespace Mellowtail.App;

/// <summary>The game's drawing order, from the back to the front.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Background = new(nameof(Background), -10);

    /// <summary>The board's frame and floor.</summary>
    public static readonly SortingLayer Default = SortingLayer.Default;
    public static readonly SortingLayer BelowTileLayer = new(nameof(BelowTileLayer), 10);
    public static readonly SortingLayer TileLayer = new(nameof(TileLayer), 20);
    public static readonly SortingLayer BlockLayer = new(nameof(BlockLayer), 30);
    public static readonly SortingLayer OverLayer = new(nameof(OverLayer), 40);

    /// <summary>The selection frame and the effects on the board.</summary>
    public static readonly SortingLayer BelowUI = new(nameof(BelowUI), 50);
    public static readonly SortingLayer UI = new(nameof(UI), 60);

    /// <summary>What an armed item may aim at, lifted over the rest of the board and the HUD.</summary>
    public static readonly SortingLayer Topmost = new(nameof(Topmost), 65);

    /// <summary>What flies to the HUD or is lifted above it.</summary>
    public static readonly SortingLayer OverUI = new(nameof(OverUI), 70);
    public static readonly SortingLayer Popup = new(nameof(Popup), 80);

    /// <summary>Flying rewards and the zoom overlay.</summary>
    public static readonly SortingLayer OverPopup = new(nameof(OverPopup), 90);

    /// <summary>The touch blocker and the loading overlay.</summary>
    public static readonly SortingLayer Blocker = new(nameof(Blocker), 100);

    /// <summary>The message popup, which must be answerable whatever else is blocked.</summary>
    public static readonly SortingLayer Message = new(nameof(Message), 110);

    /// <summary>The toast, and the blocker that is held while a popup closes.</summary>
    public static readonly SortingLayer OverMessage = new(nameof(OverMessage), 120);
    public static readonly SortingLayer Transition = new(nameof(Transition), 130);

    /// <summary>An ad, which plays on over a scene change.</summary>
    public static readonly SortingLayer Ad = new(nameof(Ad), 140);
}
