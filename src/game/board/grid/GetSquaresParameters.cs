namespace Tumblewick;

/// <summary>One axis of a rectangle of cells, walked from its start to its end in either direction.</summary>
internal readonly record struct GetSquaresParameters(int Start, int End)
{
    private int Step => End >= Start ? 1 : -1;

    public IEnumerable<int> Values()
    {
        for (int value = Start; value != End + Step; value += Step)
        {
            yield return value;
        }
    }
}
