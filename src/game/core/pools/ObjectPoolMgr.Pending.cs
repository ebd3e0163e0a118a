namespace Tumblewick;

public sealed partial class ObjectPoolMgr
{
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public Node? GetObj(Template? template) => throw new NotImplementedException();
    public void Restor(Node? go, bool destory = false) => throw new NotImplementedException();
}
