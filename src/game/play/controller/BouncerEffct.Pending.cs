/*
 * Throws NotImplementedException from each bounce and completion call, leaving untouched the
 * offset that getBallsForMesh copies from the linked cell.
 */
namespace Tumblewick;

public sealed partial class BouncerEffct
{
    public void bounceToCatapult(Vector3 position, bool second2Catapult) => throw new NotImplementedException();

    public void bounceTo(Vector3 position, bool first2Second) => throw new NotImplementedException();

    public void CompleteChangeBall() => throw new NotImplementedException();

    public void CompleteScaleBall() => throw new NotImplementedException();
}
