/*
 * On creation, the first live component claims the static slot and instantiates the catalogue if
 * none exists yet; a later one destroys its own node and stops.
 */
namespace Tumblewick;

/// <summary>Makes sure that the catalogue of ball kinds exists.</summary>
public sealed class AdsEvents : Component
{
    private const string CatalogueName = "LevelEditorBase";

    private static AdsEvents? instance;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        if (!LevelEditorBase.Instance.Exists())
        {
            Templates.Load(CatalogueName)?.Instantiate().Name = CatalogueName;
        }
    }
}
