/*
 * Serves the bridge interface with log lines only. Calls return null, so a caller testing for true
 * gets false and one with a fallback uses it.
 */
using System.Globalization;

namespace Vardelune.Game;

/// <summary>The stand-in where the device has no such services: it logs every call with its arguments and answers nothing.</summary>
public sealed class LoggingNativeBridge : INativeBridge
{
    public object? CallStatic(string _className, string _method, params object?[] _args)
    {
        Write(_className, _method, _args);
        return null;
    }

    /// <summary>
    /// Returns a real object, not null, so callers that keep it count it as created and go on
    /// calling it.
    /// </summary>
    public INativeObject Create(string _className, params object?[] _args)
    {
        Write(_className, "new", _args);
        return new Instance(_className);
    }

    sealed class Instance(string _className) : INativeObject
    {
        public object? Call(string _method, params object?[] _args)
        {
            Write(_className, _method, _args);
            return null;
        }
    }

    static void Write(string _className, string _method, object?[] _args) =>
        Engine.Log.Info($"native: {_className}.{_method}({string.Join(", ", _args.Select(Show))})");

    /// <summary>
    /// Strings are quoted and numbers ignore the system culture; a bool is not IFormattable, so it
    /// shows as its type name, Boolean.
    /// </summary>
    static string Show(object? _arg) =>
        _arg switch
        {
            null => "null",
            string s => $"\"{s}\"",
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            _ => _arg.GetType().Name,
        };
}
