namespace Pelta.Extra.Platforms;

/// <summary>
/// The extras plug-in's main object: methods are called by name with their arguments, as the plug-in's call
/// protocol lists them. A call the object cannot take throws.
/// </summary>
public interface IPlugin
{
    object Call(string _method, params object[] _args);
}
