namespace Tumblewick;

public sealed partial class MusicBehaviourMgr : MsgBaseMono
{
}
