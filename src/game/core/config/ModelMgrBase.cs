using System.Xml.Linq;

namespace Tumblewick;

/// <summary>The base of managers that keep an XML table of records.</summary>
public abstract class ModelMgrBase
{
    protected readonly Dictionary<int, ModelBase> dataDic = [];

    public virtual void Init()
    {
    }

    public T? GetDataById<T>(int id)
        where T : ModelBase => dataDic.GetValueOrDefault(id) as T;

    /// <summary>
    /// Makes a record of each child of the file's "root" element but the first, which is the table's heading.
    /// The attribute named by each key is converted to its data type and stored in the field of the same name.
    /// </summary>
    public void LoadFromXml(string path, string[] keys, string className, string[] dataTypes)
    {
        var recordType = GetType().Assembly.GetType(className, throwOnError: true)!;
        var root = XDocument.Load(path).Element("root") ?? throw new FormatException($"{path} has no \"root\" element.");
        foreach (var element in root.Nodes().Skip(1).OfType<XElement>())
        {
            var record = (ModelBase)Activator.CreateInstance(recordType)!;
            foreach (var (key, dataType) in keys.Zip(dataTypes))
            {
                var value = Convert(element.Attribute(key)?.Value ?? "", dataType);
                recordType.GetField(key)?.SetValue(record, value);
            }

            dataDic.Add(record.id, record);
        }
    }

    private static object Convert(string text, string dataType) => dataType switch
    {
        "int" => int.Parse(text),
        "float" => float.Parse(text),
        "bool" => bool.Parse(text),
        "string" => text,
        _ => throw new ArgumentException($"Unknown data type \"{dataType}\".", nameof(dataType)),
    };
}
