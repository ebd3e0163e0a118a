/*
 * Defines the joining pieces for butter, flower beds and locks, one template for each kind of
 * join. Bridge makes a piece with a dark edge and a fill, and Single makes a piece of one picture.
 * What keeps a patch whole is the set of order constants, which all templates share.
 */
using static Tumblewick.Consts.GameConstants;

namespace Tumblewick.Content;

/// <summary>
/// The pieces that join neighbouring butter, flower beds and locks into patches. Every dark edge of a patch is drawn before any
/// of its fill, so only the outline of the whole shows.
/// </summary>
public static class Connectors
{
    /// <summary>
    /// Edges come at CloudBall - 2, fills at CloudBall - 1 and tufts at CloudBall + 1. Keep edges
    /// below fills, or outlines would show across the inside of a patch.
    /// </summary>
    internal const int EdgeOrder = (int)PropPrefabSortingOrder.CloudBall - 2;

    private const int FillOrder = EdgeOrder + 1;
    private const int TuftOrder = (int)PropPrefabSortingOrder.CloudBall + 1;
    private const int LockOrder = (int)PropPrefabSortingOrder.FallAnimalMode + 5;

    /// <summary>
    /// FlowerBeds and the tufts of GrassThree both follow this order, so one index means the same
    /// colour in each: 0 is pink, 1 white, 2 gold.
    /// </summary>
    private static readonly string[] Blossoms = ["pink", "white", "gold"];

    /// <summary>A flower bed's picture for each grass colour.</summary>
    public static Sprite[] FlowerBeds => [.. Blossoms.Select(blossom => Sprite.Named($"obstacles/flower_bed_{blossom}"))];

    public static Template ButterTwo { get; } = Bridge("ButterTwo", "butter");

    public static Template ButterThree { get; } = Single("ButterThree", "butter_gap", FillOrder);

    public static Template ButterSix { get; } = Single("ButterSix", "butter_middle", FillOrder);

    public static Template GrassTwo { get; } = Bridge("GrassTwo", "flower_bed");

    /// <summary>
    /// All three tufts are made hidden, and AutoGenGrassColor gets them along with the fill.
    /// </summary>
    public static Template GrassThree { get; } = new("GrassThree", root => root.Add(new AutoGenGrassColor
    {
        spr = root.Piece("Fill", "obstacles/flower_bed_gap", FillOrder),
        sprArr = [.. Blossoms.Select(blossom => root.Piece(blossom, $"obstacles/flower_tuft_{blossom}", TuftOrder).Node.Hidden())],
    }));

    public static Template GrassSix { get; } = Single("GrassSix", "flower_bed_middle", FillOrder);

    public static Template LockOne { get; } = Single("LockOne", "lock", LockOrder);

    /// <summary>
    /// Links, rivets and hearts lie one step above the locks they join.
    /// </summary>
    public static Template LockTwo { get; } = Single("LockTwo", "lock_link", LockOrder + 1);

    public static Template LockThree { get; } = Single("LockThree", "lock_rivet", LockOrder + 1);

    public static Template LockSix { get; } = Single("LockSix", "lock_heart", LockOrder + 1);

    private static Template Single(string name, string picture, int order) => new(name, root => root.Piece("Piece", $"obstacles/{picture}", order));

    /// <summary>
    /// The cover's name picks both pictures: butter gives butter_bridge_edge and butter_bridge.
    /// </summary>
    private static Template Bridge(string name, string cover) => new(name, root =>
    {
        root.Piece("Edge", $"obstacles/{cover}_bridge_edge", EdgeOrder);
        root.Piece("Fill", $"obstacles/{cover}_bridge", FillOrder);
    });
}
