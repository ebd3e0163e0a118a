namespace Tumblewick;

/// <summary>Points a particle effect, which shines along its own x axis, at the catapult, and hides it when it has run out.</summary>
public sealed class LightContainerLamp : Component
{
    private Node? catapult;
    private ParticleSystem? ps;

    protected override void OnEnable() => catapult = Scenes.Find("boxCatapult");

    protected override void OnStart()
    {
        catapult = Scenes.Find("boxCatapult");
        ps = Node.GetInChildren<ParticleSystem>();
    }

    protected override void OnUpdate()
    {
        if (catapult.Exists())
        {
            Node.Rotation = (catapult.Position - Node.Position).XY().Heading();
        }

        if (ps is not { IsPlaying: true })
        {
            Hide();
        }
    }

    private void Hide() => Node.Active = false;
}
