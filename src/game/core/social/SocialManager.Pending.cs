/*
 * Gives sign-in, sign-out and sharing as methods that throw NotImplementedException and change no
 * state.
 */
namespace Tumblewick;

public sealed partial class SocialManager
{
    public void CallSocialLogin() => throw new NotImplementedException();
    public void CallSocialLogout() => throw new NotImplementedException();
    public void Share() => throw new NotImplementedException();
}
