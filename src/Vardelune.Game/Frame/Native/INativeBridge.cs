namespace Vardelune.Game;

/// <summary>The device's own classes as the bridges reach them: static calls and objects of named classes.</summary>
public interface INativeBridge
{
    object? CallStatic(string _className, string _method, params object?[] _args);

    INativeObject Create(string _className, params object?[] _args);
}

/// <summary>An object made on the device's side, called by method name.</summary>
public interface INativeObject
{
    object? Call(string _method, params object?[] _args);
}
