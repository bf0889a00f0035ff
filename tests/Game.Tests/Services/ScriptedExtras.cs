using Host;
using Pelta.Extra.Platforms;

namespace Game.Tests.Services;

/// <summary>
/// A stand-in for the extras plug-in that records every call of the protocol and answers only when a test
/// says so, on a later frame (as a plug-in's answer arrives). Put in before the extras are first used.
/// </summary>
public sealed class ScriptedExtras : IPlugin
{
    public readonly List<(string method, object[] args)> Calls = new();
    public int RateValue;
    /// <summary>A method whose call fails, as a plug-in that cannot show its dialog.</summary>
    public string? FailOn;
    IOnClient? _proxy;

    public static ScriptedExtras Install()
    {
        var plugin = new ScriptedExtras();
        Client.mDel_createSdk = proxy => { plugin._proxy = proxy; return plugin; };
        return plugin;
    }

    public object? Call(string _method, params object[] _args)
    {
        Calls.Add((_method, _args));
        if (_method == FailOn) throw new InvalidOperationException("the dialog cannot be shown");
        return _method == "GetRateValue" ? RateValue : null;
    }

    public int Count(string method) => Calls.Count(c => c.method == method);
    public object[] Last(string method) => Calls.Last(c => c.method == method).args;

    /// <summary>Makes the plug-in's callback, by its protocol name, on the next frame.</summary>
    public void Answer(string callback, int value) => (World.Current ?? throw new InvalidOperationException("no game is running")).Post(() =>
    {
        Assert.True(MethodCaller.Has(_proxy, callback), $"the client takes no callback \"{callback}\"");
        MethodCaller.Call(_proxy, callback, value);
    });
}
