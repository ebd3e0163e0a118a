namespace Tumblewick;

/// <summary>One record of an XML table.</summary>
public class ModelBase
{
    public int id;
}
