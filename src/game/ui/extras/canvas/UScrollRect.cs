/// <summary>
/// A scroll area that hands a drag across its own axis to those around it, so that a list can sit in a pager.
/// </summary>
public sealed class UScrollRect(SceneObject content) : CanvasScrollArea(content)
{
    bool routeToParent;

    public override void OnPotentialDrag()
    {
        TellParents(handler => handler.OnPotentialDrag());
        base.OnPotentialDrag();
    }

    public override void OnBeginDrag(Vector2 delta)
    {
        var size = Vector2.Abs(delta);
        routeToParent = (!horizontal && size.X > size.Y) || (!vertical && size.X < size.Y);
        if (routeToParent)
            TellParents(handler => handler.OnBeginDrag(delta));
        else
            base.OnBeginDrag(delta);
    }

    public override void OnDrag(Vector2 delta)
    {
        if (routeToParent)
            TellParents(handler => handler.OnDrag(delta));
        else
            base.OnDrag(delta);
    }

    public override void OnEndDrag()
    {
        if (routeToParent)
            TellParents(handler => handler.OnEndDrag());
        else
            base.OnEndDrag();
        routeToParent = false;
    }

    void TellParents(Action<IDragHandler> what)
    {
        for (var above = Object.Parent; above is not null; above = above.Parent)
            Tell(above, what);
    }
}
