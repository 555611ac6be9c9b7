using System.Reflection;
using System.Runtime.CompilerServices;
using Deadwall.Game.App;

namespace Deadwall.Desktop;

/// <summary>Does behind the opening screen what a frame of play would otherwise have to wait for.</summary>
public static class ReadAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start(ContentLibrary content, Action<ContentException> failed)
    {
        LoadingGarbage.ReturnLargeBlocksWhenFreed();
        new Thread(() => Read(content, failed)) { IsBackground = true }.Start();
        new Thread(CompileCode) { IsBackground = true }.Start();
    }

    private static void Read(ContentLibrary content, Action<ContentException> failed)
    {
        try
        {
            if (TermLibrary.Of(content).Find(Terms.DefaultLanguage)?.Faults is [var fault, ..])
                failed(fault);
            foreach (var name in content.Art.SheetNames)
                content.Art.Sheet(name);

            var rigs = RigLibrary.Of(content);
            foreach (var key in rigs.Keys.Where(key => !rigs.IsAbstract(key)))
                rigs.Get(key);
            var effects = EffectLibrary.Of(content);
            foreach (var name in effects.FileNames)
                effects.File(name);
            LoadingGarbage.Release();
        }
        catch (ContentException fault)
        {
            failed(fault);
        }
    }

    /// <summary>Left alone, the runtime compiles a method when it is first called: hundreds in the frame that opens a screen.</summary>
    private static void CompileCode()
    {
        var methods = new[] { typeof(World), typeof(GameHost) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (
            var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false })
        )
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
