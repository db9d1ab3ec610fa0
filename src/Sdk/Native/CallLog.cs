using System.Runtime.CompilerServices;
using Maltrove;

namespace Quenfold.Native;

/// <summary>Logs the operations of services that wrap a plug-in, by name and never with their arguments.</summary>
internal static class CallLog
{
    /// <summary>Returns the service, so that a one-line operation stays one line.</summary>
    public static T LogCall<T>(this T service, [CallerMemberName] string operation = "")
        where T : class
    {
        Log.Info($"{service.GetType().Name}::{operation}");
        return service;
    }
}
