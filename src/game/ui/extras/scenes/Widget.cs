/*
 * Builds a widget from its template, sets it at the origin without rotation and returns its
 * handler; a missing template or handler is logged and gives null, which callers must expect.
 */
using MahjongCore.Diagnostics;

/// <summary>Makes a handler's widget from the template named after it: ClockHandler from "widgets/Clock".</summary>
public static class Widget
{
    public static T? Create<T>() where T : class, IHandlerBase
    {
        // Replace drops "Handler" wherever it occurs in the type's name.
        var path = $"widgets/{typeof(T).Name.Replace("Handler", "")}";
        if (Resources.Find<Template>(path) is not { } template)
        {
            Debugger.LogError($"Widget.Create : there is no template {path}");
            return null;
        }

        var widget = template.Build();
        if (widget.Get<T>() is { } handler)
        {
            widget.At(0, 0).Turned(0).Place();
            return handler;
        }

        Debugger.LogError($"Widget.Create Fail : {typeof(T).FullName}");
        return null;
    }
}
