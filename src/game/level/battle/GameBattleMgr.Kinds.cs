using System.Text.RegularExpressions;

namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    public const int PlainColorCount = 6;

    private const int PropertyDigits = 3;

    // Level files number the colours red, yellow, green, blue, violet, orange, which is not the order of ItemColor.
    private static readonly int[] _color2MapValue = [4, 3, 1, 5, 2, 6];
    private static readonly ItemColor[] _mapValue2ColorEnum =
        [ItemColor.RED, ItemColor.YELLOW, ItemColor.GREEN, ItemColor.BLUE, ItemColor.VIOLET, ItemColor.ORANGE];

    [GeneratedRegex("^[0-9]+[0-9]*[.]?[0-9]*$")]
    private static partial Regex regExp { get; }

    public int ColorToEditorValue(ItemColor color) => _color2MapValue[(int)color - 1];

    public ItemColor EditorValueToColor(int value) => _mapValue2ColorEnum[value - 1];

    /// <summary>Whether a text is an unsigned decimal number.</summary>
    public bool IsOnlyHaveNumber(string number) => regExp.IsMatch(number);

    /// <summary>Odd rows are shifted half a cell, which leaves no room for their last column.</summary>
    public bool ColNeedToHide(int row, int col) => col == GameConstants.MeshesColumns - 1 && HexGrid.IsShifted(row);

    /// <summary>A cell's kind followed by its properties, or by 0 if it has none. Null for an empty text; empty for one that is no cell.</summary>
    public int[]? AnalyseMapData(string? dataVal)
    {
        if (string.IsNullOrEmpty(dataVal))
        {
            return null;
        }

        var text = dataVal.Replace("\r\n", "").Trim();
        if (IsOnlyHaveNumber(text))
        {
            return [LevelValues.Number(text), 0];
        }

        List<int> numbers = [];
        SplitBallHaveProp(text, numbers);
        return [.. numbers];
    }

    /// <summary>Appends the numbers of a cell such as "12/101,104"; a text without a "/" adds nothing.</summary>
    public void SplitBallHaveProp(string dataVal, List<int> propData)
    {
        if (dataVal.Split('/') is [var kind, var properties, ..])
        {
            propData.Add(LevelValues.Number(kind));
            propData.AddRange(properties.Split(',').Select(LevelValues.Number));
        }
    }

    /// <summary>Spells out the short form of a cell, "8108", as "8/108". A count of -1 stands for the catalogue's.</summary>
    public string ChangePropBallData(string changStr, int allItemCount = -1)
    {
        var kindCount = allItemCount == -1 ? Kinds.Count : allItemCount;
        var isShortForm = changStr.Length > PropertyDigits && IsOnlyHaveNumber(changStr) && LevelValues.Number(changStr) > kindCount;
        return isShortForm ? changStr.Insert(changStr.Length - PropertyDigits, "/") : changStr;
    }

    public bool CheckIsNormalBall(int mapValue) => CheckIsNormalBall(Kinds[mapValue]);

    public bool CheckIsNormalBall(ItemKind itemKind) => IsPlainColor(itemKind.color) || itemKind.color == ItemColor.GoldBall;

    public bool CheckIsBlockBall(int mapValue) => CheckIsBlockBall(Kinds[mapValue]);

    public bool CheckIsBlockBall(ItemKind itemKind) => itemKind.color == ItemColor.Unbreakable || itemKind.itemType == ItemTypes.Breakable;

    public bool CheckIsOneRandomBall(int mapValue) => Kinds[mapValue] is { color: ItemColor.random, powerUp: Powerups.NONE };

    public bool CheckIsTwoRandomBall(int mapValue) => Kinds[mapValue] is { color: ItemColor.TwoColorRandom, powerUp: Powerups.NONE };

    public bool CheckIsPowerUpBall(Ball ball) => ball.powerUp != Powerups.NONE;

    public bool CheckIsButterBall(Ball ball) => ball.isButterBall;

    public bool IsHatBall(ItemKind itemKind) => Kinds.IndexOf(itemKind) is >= GameConstants.HatBallMinIdx and <= GameConstants.HatBallMaxIdx;

    /// <summary>Whether two kinds share a colour; two-colour kinds are compared by their colours' names.</summary>
    public bool CompareColor(ItemKind itemKind1, ItemKind itemKind2)
    {
        if (itemKind1.color != ItemColor.TwoColor && itemKind2.color != ItemColor.TwoColor)
        {
            return itemKind1.color == itemKind2.color;
        }

        var (pair, other) = itemKind1.color == ItemColor.TwoColor ? (itemKind1.ColorName, itemKind2.ColorName) : (itemKind2.ColorName, itemKind1.ColorName);
        if (pair.Length == 0 || other.Length == 0)
        {
            return false;
        }

        foreach (var name in pair.AsSpan().Split('/'))
        {
            if (other.AsSpan().Contains(pair.AsSpan(name), StringComparison.Ordinal))
            {
                return true;
            }
        }

        return pair.Contains(other);
    }

    public bool ColorComparision(Ball ball, ItemKind ballItemKind, bool isColorBoost) =>
        isColorBoost || CompareColor(ball.itemKind, ballItemKind) || ball._colorBoost;

    private static bool IsPlainColor(ItemColor color) => color is >= ItemColor.BLUE and <= ItemColor.ORANGE;

    private static bool JoinsColorGroups(ItemKind kind) => kind.itemType is ItemTypes.Simple or ItemTypes.Cub;
}
