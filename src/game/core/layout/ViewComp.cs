namespace Tumblewick.Common.UI;

/// <summary>The base of views that also receive messages. The menu registry only shows and hides views; an owner that wants the hooks drives them itself.</summary>
public abstract class ViewComp : MsgBaseMono
{
    protected int _uuid;

    public void __Init__(int uuid)
    {
        _uuid = uuid;
        OnInit();
    }

    public void __Open__() => OnOpen();

    public void __Attach__() => OnAttach();

    public void __Detach__() => OnDetach();

    public void __Close__()
    {
        ClearAllMsgs();
        OnClose();
    }

    public void __UnInit__() => OnUnInit();

    public void Close() { }

    public virtual void OnInit() { }

    public virtual void OnOpen() { }

    public virtual void OnAttach() { }

    public virtual void OnDetach() { }

    public virtual void OnClose() { }

    public virtual void OnUnInit() { }

    public virtual void OnAdRewarded(string adPlaceId) { }

    public virtual void OnAdClosed(string adPlaceId) { }

    public virtual void OnAdShowed(string adPlaceId) { }

    public virtual void OnAdClicked(string adPlaceId) { }
}
