using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Deadwall.Game.App;

namespace Deadwall.Desktop;

/// <summary>Does behind the opening screen what a frame of play would otherwise have to wait for.</summary>
public sealed class ReadAhead(ContentLibrary content, Action<ContentException> failed)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Starts on what the first frame needs, while the caller opens the save and the window.</summary>
    public void StartOnTitle()
    {
        LoadingGarbage.ReturnLargeBlocksWhenFreed();
        var title = content.Art.SheetNames.Where(IsOnTitle).ToArray();
        content.Art.Expect(title);
        InBackground(() => Parallel.ForEach(title, name => Report(() => content.Art.Record(name))));
        InBackground(() => SoundBank.Of(content));
        InBackground(ReadWords);
        InBackground(() => ContentLibrary.LearnTypes(typeof(World).Assembly, typeof(GameHost).Assembly));
    }

    /// <summary>Starts on all else. Any sooner, it would only hold the first frame up.</summary>
    public void StartOnRest()
    {
        InBackground(ReadDrawings);
        new Thread(CompileCode) { IsBackground = true }.Start();
    }

    /// <summary>A quarter of the cores: the rest of the machine is left to the frames.</summary>
    private static ParallelOptions Readers =>
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    private static bool IsOnTitle(string sheet) =>
        sheet.StartsWith("title/") || sheet.StartsWith("ui/") || sheet == "app";

    private void InBackground(Action read) => new Thread(() => Report(read)) { IsBackground = true }.Start();

    private void Report(Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            // Anything that escaped this thread would end the process on the spot, with nothing saved or said.
            failed(error as ContentException ?? new("content", null, $"a file is malformed ({error.Message})", error));
        }
    }

    private void ReadWords()
    {
        if (TermLibrary.Of(content).Find(Terms.DefaultLanguage)?.Faults is [var fault, ..])
            failed(fault);
        FontLibrary.Of(content);
    }

    /// <summary>
    /// Records the sheets that the game has said it will draw (the title's and what home draws all over), then starts
    /// the readers that record those that it says later (what home shows first, once the player's data is read, and
    /// the screens on their way), and meanwhile measures the rest, so that screens and figures can be built from their
    /// pictures. A few threads do each in turn, so that the reading is over well before the title is, even on a busy
    /// machine: what is still being read when home opens holds its workspace and its garbage there. The rest of the
    /// machine is left to the title's frames.
    /// </summary>
    private void ReadDrawings()
    {
        var readers = Readers;
        var art = content.Art;
        Parallel.ForEach(art.SheetNames.Where(art.IsExpected), readers, name => Report(() => art.Record(name)));
        for (var reader = 0; reader < readers.MaxDegreeOfParallelism; reader++)
            InBackground(() => art.RecordExpected(Report, LoadingGarbage.AfterReading));
        Parallel.ForEach(art.SheetNames, readers, name => Report(() => art.Sheet(name)));

        var rigs = RigLibrary.Of(content);
        Parallel.ForEach(rigs.Keys.Where(key => !rigs.IsAbstract(key)), readers, key => Report(() => rigs.Get(key)));
        var effects = EffectLibrary.Of(content);
        foreach (var name in effects.FileNames)
            effects.File(name);
        ContentLibrary.ForgetReadTypes();
        LoadingGarbage.Release();
        LoadingGarbage.ReturnFreePages();
    }

    /// <summary>
    /// Left alone, the runtime compiles a method when it is first called: hundreds in the frame that opens a screen.
    /// A generic method is compiled once for all the classes it is given, so that one is compiled too. The JSON readers
    /// are left out: most of their thousands of methods are never called (a member's getter, or a table of the save),
    /// and those that are ran while the start read the content.
    /// </summary>
    public static void CompileCode()
    {
        var methods = new[] { typeof(World), typeof(GameHost) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type =>
                !type.IsSubclassOf(typeof(Delegate)) && !type.ContainsGenericParameters && !IsJsonReader(type)
            )
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract))
        {
            if (!method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else if (ForClasses((MethodInfo)method) is { } instantiation)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        LoadingGarbage.ReturnFreePages();
    }

    /// <summary>
    /// Classes for a generic method's parameters, each its first constraint or any object, whose code is the code that
    /// every class shares; none if a parameter must be a value or the constraints refuse them.
    /// </summary>
    private static RuntimeTypeHandle[]? ForClasses(MethodInfo method)
    {
        var parameters = method.GetGenericArguments();
        var classes = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (
                parameters[i]
                    .GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
            )
                return null;
            classes[i] = parameters[i].GetGenericParameterConstraints()
                is [{ IsValueType: false, ContainsGenericParameters: false } first, ..]
                ? first
                : typeof(object);
        }

        try
        {
            return [.. method.MakeGenericMethod(classes).GetGenericArguments().Select(type => type.TypeHandle)];
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static bool IsJsonReader(Type type) =>
        type.IsSubclassOf(typeof(JsonSerializerContext)) || type.DeclaringType is { } owner && IsJsonReader(owner);
}
