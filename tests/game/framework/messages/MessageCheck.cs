using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace WyrmArena.Tests.Framework.Messages;

/// <summary>
/// Lists what is wrong with the messages that travel by name: a name that nothing receives, a receiver that no list names,
/// and receivers and senders of one message that disagree on its values; and an argument array that its receiver reads
/// through a record but that the sender wrote otherwise.
/// </summary>
internal sealed class MessageCheck
{
    // The compiler's note that a generated regular expression has no body, which the build's generator writes.
    private const string GeneratedPart = "CS8795";

    private static readonly Way[] Ways =
    [
        new("UIEvent", "WyrmArena.Framework.UIEventEnum", ["WyrmArena.Framework.UI.UIPage", "WyrmArena.Framework.SceneBase"]),
        new("CtrEvent", "WyrmArena.Framework.CtrEventEnum", ["WyrmArena.Framework.UI.UIPage"]),
    ];

    // The methods that send a message, by the parameter that names it; those that hand one on to another are senders too.
    private static readonly Dictionary<(string Type, string Method), (string Suffix, string Name)> Senders = new()
    {
        [("WyrmArena.Framework.UI.UIBase", "SendEventToSceneManager")] = ("UIEvent", "eventName"),
        [("WyrmArena.Framework.UI.UIPage", "SendEventToUI")] = ("UIEvent", "eventName"),
        [("WyrmArena.Framework.UI.GameUICtr", "SendEventToSceneManager")] = ("UIEvent", "eventName"),
        [("WyrmArena.Framework.UI.GameUICtr", "SendEventToUI")] = ("UIEvent", "eventName"),
        [("WyrmArena.Framework.SceneBase", "SendEventToUI")] = ("CtrEvent", "eventName"),
        [("WyrmArena.Framework.SceneController", "SendEventToUI")] = ("CtrEvent", "eventName"),
    };

    // The methods that open a page by its name, and that load a scene by its controller's class, with an argument array.
    private static readonly HashSet<string> PageOpeners = ["GameUICtr.OpenUI", "GameUICtr.OpenAndCloseOtherUI", "Navigation.Open"];

    private static readonly HashSet<string> SceneLoaders =
    [
        "SceneController.LoadScene", "SceneController.LoadSceneWait", "SceneController.LoadSceneOver",
        "SceneController.LoadSceneOverAsync", "Navigation.LeaveFor",
    ];

    private readonly CSharpCompilation _compilation;
    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);

    private readonly IReadOnlyDictionary<string, string> _pages;

    // The receivers of each message by its name, for each suffix.
    private readonly Dictionary<string, Dictionary<string, List<IMethodSymbol>>> _receivers = [];

    // Every call in the game's code, with the member that makes it.
    private readonly Lazy<List<(IInvocationOperation Call, ISymbol Member)>> _calls;

    private MessageCheck(CSharpCompilation compilation, IReadOnlyDictionary<string, string> pages)
    {
        (_compilation, _pages) = (compilation, pages);
        _calls = new(() => [.. Invocations()]);
    }

    /// <param name="pages">The class of each page's controller by the page's name, which only the content knows.</param>
    public static IReadOnlyCollection<string> FaultsOf(GameSources sources, IReadOnlyDictionary<string, string> pages)
    {
        var check = new MessageCheck(sources.Compile(), pages);
        foreach (Diagnostic error in check._compilation.GetDiagnostics())
        {
            if (error.Severity == DiagnosticSeverity.Error && error.Id != GeneratedPart)
                check.Note(error.Location.GetLineSpan().Path, $"does not compile: {error.GetMessage()}");
        }

        foreach (Way way in Ways)
            check.CheckReceivers(way);
        check.CheckSenders();
        check.CheckArguments();
        return check._faults;
    }

    private static string Describe(IMethodSymbol method) =>
        $"{method.ContainingType.Name}.{method.Name}({string.Join(", ", method.Parameters.Select(p => Describe(p.Type)))})";

    private static string Describe(ITypeSymbol? type) => type?.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat) ?? "null";

    private static bool DerivesFrom(INamedTypeSymbol? type, string baseName) =>
        type is not null && (type.ToDisplayString() == baseName || DerivesFrom(type.BaseType, baseName));

    /// <summary>The member that a line of code belongs to, outside any lambda or local function in it.</summary>
    private static ISymbol MemberOf(ISymbol? symbol) =>
        symbol is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction } inner
            ? MemberOf(inner.ContainingSymbol)
            : symbol!;

    private INamedTypeSymbol List(Way way) => _compilation.GetTypeByMetadataName(way.List)!;

    private IEnumerable<string> NamesOf(Way way) =>
        List(way).GetMembers().OfType<IFieldSymbol>().Where(field => field.IsConst).Select(field => (string)field.ConstantValue!);

    private IEnumerable<IMethodSymbol> ReceiversOf(Way way) =>
        _compilation.GetSymbolsWithName(name => name.EndsWith(way.Suffix, StringComparison.Ordinal), SymbolFilter.Member)
            .OfType<IMethodSymbol>()
            .Where(method => method.MethodKind == MethodKind.Ordinary && method.Name != way.Suffix);

    private void CheckReceivers(Way way)
    {
        var names = NamesOf(way).ToHashSet();
        var receivers = new Dictionary<string, List<IMethodSymbol>>();
        foreach (IMethodSymbol method in ReceiversOf(way))
        {
            string name = method.Name[..^way.Suffix.Length];
            if (method.DeclaredAccessibility != Accessibility.Public || method.IsStatic)
                Note(Describe(method), "is no public instance method, so no message reaches it");
            else if (!way.Receivers.Any(receiver => DerivesFrom(method.ContainingType, receiver)))
                Note(Describe(method), $"sits where no message \"…{way.Suffix}\" is delivered");
            else if (!names.Contains(name))
                Note(Describe(method), $"receives \"{name}\", which {List(way).Name} does not name");
            else
                receivers.TryAdd(name, []);
            if (receivers.TryGetValue(name, out List<IMethodSymbol>? same))
                same.Add(method);
        }

        foreach (string name in names.Where(name => !receivers.ContainsKey(name)))
            Note($"{List(way).Name}.{name}", "has no receiver");
        foreach (List<IMethodSymbol> same in receivers.Values)
        {
            same.Sort((one, other) => string.CompareOrdinal(Describe(one), Describe(other)));
            IMethodSymbol first = same[0];
            foreach (IMethodSymbol other in same.Skip(1).Where(other => !SameParameters(first, other)))
                Note(Describe(other), $"disagrees with {Describe(first)}");
        }

        _receivers[way.Suffix] = receivers;
    }

    private static bool SameParameters(IMethodSymbol one, IMethodSymbol other) =>
        one.Parameters.Select(p => p.Type).SequenceEqual(other.Parameters.Select(p => p.Type), SymbolEqualityComparer.Default);

    private void CheckSenders()
    {
        foreach ((IInvocationOperation call, ISymbol member) in _calls.Value)
            CheckSend(call, member);
    }

    private static (string Suffix, string Name)? SenderOf(IMethodSymbol method) =>
        Senders.TryGetValue((method.ContainingType.ToDisplayString(), method.Name), out var sender) ? sender : null;

    private void CheckSend(IInvocationOperation call, ISymbol member)
    {
        if (SenderOf(call.TargetMethod) is not var (suffix, nameParameter))
            return;
        // A sender that hands its message on has no name of its own to check.
        if (member is IMethodSymbol caller && SenderOf(caller) is not null)
            return;

        Way way = Ways.Single(way => way.Suffix == suffix);
        string sender = member is IMethodSymbol method ? Describe(method) : $"{member.ContainingType.Name}.{member.Name}";
        IOperation nameValue = call.Arguments.Single(argument => argument.Parameter!.Name == nameParameter).Value;
        if (nameValue is not IFieldReferenceOperation { Field: { IsConst: true } field }
            || !SymbolEqualityComparer.Default.Equals(field.ContainingType, List(way)))
        {
            Note(sender, $"names a message \"…{suffix}\" otherwise than by a member of {List(way).Name}");
            return;
        }

        string name = (string)field.ConstantValue!;
        if (PageAddressed(call) is { } page && !IsReceivedBy(page, suffix, name))
            Note(sender, $"sends {name} to {page.Name}, which has no receiver of it");

        IArgumentOperation values = call.Arguments.Single(argument => argument.Parameter!.IsParams);
        if (SentValues(values) is not { } sent)
        {
            Note(sender, $"sends {name} with an array, whose values cannot be checked");
            return;
        }

        // Receivers that disagree with the first are named already, so the senders are held against that one.
        if (_receivers[suffix].TryGetValue(name, out List<IMethodSymbol>? receivers) && !Takes(receivers[0], sent))
            Note(sender, $"sends {name}({string.Join(", ", sent.Select(Describe))}), which {Describe(receivers[0])} does not take");
    }

    /// <summary>
    /// The types of the values that a call sends: those listed in the call, or the one of a sender's kept array, which holds a
    /// single value of its type.
    /// </summary>
    private ITypeSymbol?[]? SentValues(IArgumentOperation values) => values switch
    {
        { ArgumentKind: ArgumentKind.ParamArray, Value: IArrayCreationOperation { Initializer: { } list } } =>
            [.. list.ElementValues.Select(value => value is IConversionOperation boxed ? boxed.Operand.Type : value.Type)],
        { ArgumentKind: ArgumentKind.Explicit, Value: IInvocationOperation { TargetMethod: { Name: "With" } with } }
            when SymbolEqualityComparer.Default.Equals(with.ContainingType.OriginalDefinition, KeptValue) =>
            [with.ContainingType.TypeArguments[0]],
        _ => null,
    };

    private INamedTypeSymbol KeptValue => _compilation.GetTypeByMetadataName("WyrmArena.Framework.KeptValue`1")!;

    private bool IsReceivedBy(INamedTypeSymbol page, string suffix, string name) =>
        _receivers[suffix].GetValueOrDefault(name, []).Any(receiver => DerivesFrom(page, $"{receiver.ContainingType}"));

    /// <summary>The class of the page that a message is sent to by the page's name, when it is sent to one page.</summary>
    private INamedTypeSymbol? PageAddressed(IInvocationOperation call) =>
        call.Arguments.SingleOrDefault(argument => argument.Parameter!.Name == "uiname")?.Value.ConstantValue is
        { HasValue: true, Value: string page } && _pages.TryGetValue(page, out string? controller)
            ? _compilation.GetTypeByMetadataName(controller)
            : null;

    /// <summary>Whether a call by name hands these values to the method as they are, as its parameter list.</summary>
    private bool Takes(IMethodSymbol receiver, ITypeSymbol?[] sent) =>
        receiver.Parameters.Length == sent.Length && receiver.Parameters.Zip(sent).All(pair => Fits(pair.Second, pair.First.Type));

    private bool Fits(ITypeSymbol? value, ITypeSymbol parameter)
    {
        if (value is null)
            return parameter.IsReferenceType || parameter.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T;
        Conversion conversion = _compilation.ClassifyConversion(value, parameter);
        return conversion.IsIdentity || (conversion.IsImplicit && (conversion.IsReference || conversion.IsBoxing || conversion.IsNullable));
    }

    /// <summary>
    /// Checks that a page, scene or snake that reads its argument array through a record is handed only an array that the
    /// same record wrote.
    /// </summary>
    private void CheckArguments()
    {
        var readers = new Dictionary<ITypeSymbol, INamedTypeSymbol>(SymbolEqualityComparer.Default);
        foreach ((IInvocationOperation call, ISymbol member) in _calls.Value)
        {
            if (RecordRead(call, member) is { } record)
                readers[member.ContainingType] = record;
        }

        foreach ((IInvocationOperation call, ISymbol member) in _calls.Value)
        {
            if (OpenedBy(call, member) is not { } opened || call.Arguments.SingleOrDefault(a => a.Parameter!.IsParams) is not { } values)
                continue;
            INamedTypeSymbol? record = ReaderOf(opened, readers);
            INamedTypeSymbol? written =
                values is { ArgumentKind: ArgumentKind.Explicit, Value: IInvocationOperation { TargetMethod.Name: "ToArray" } pack }
                    ? pack.TargetMethod.ContainingType
                    : null;
            string sender = member is IMethodSymbol method ? Describe(method) : $"{member.ContainingType.Name}.{member.Name}";
            if (record is not null && !SymbolEqualityComparer.Default.Equals(record, written))
                Note(sender, $"hands {opened.Name} values of its own, which only {record.Name} writes");
            else if (record is null && written is not null && IsRecordOfArguments(written))
                Note(sender, $"hands {opened.Name} an array of {written.Name}, which it does not read");
        }
    }

    private IEnumerable<(IInvocationOperation Call, ISymbol Member)> Invocations() =>
        from tree in _compilation.SyntaxTrees
        let model = _compilation.GetSemanticModel(tree)
        from syntax in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>()
        let operation = model.GetOperation(syntax) as IInvocationOperation
        where operation is not null
        select (operation, MemberOf(model.GetEnclosingSymbol(syntax.SpanStart)));

    /// <summary>A record that writes and reads an argument array, with <c>ToArray()</c> and <c>From(array)</c>.</summary>
    private static bool IsRecordOfArguments(INamedTypeSymbol type) =>
        type.GetMembers("ToArray").Any(member => member is IMethodSymbol { IsStatic: false, Parameters.Length: 0 })
        && type.GetMembers("From").Any(member => member is IMethodSymbol { IsStatic: true, Parameters.Length: 1 });

    /// <summary>The record through which a method reads the argument array that it was handed, if it does.</summary>
    private static INamedTypeSymbol? RecordRead(IInvocationOperation call, ISymbol member) =>
        call.TargetMethod is { Name: "From", IsStatic: true, ContainingType: var record }
        && IsRecordOfArguments(record)
        && call.Arguments is [{ Value: IParameterReferenceOperation { Parameter: { IsParams: true } handed } }]
        && SymbolEqualityComparer.Default.Equals(handed.ContainingSymbol, member)
            ? record
            : null;

    /// <summary>The class whose page, scene or snake a call opens or builds with an argument array, if it is known.</summary>
    private ITypeSymbol? OpenedBy(IInvocationOperation call, ISymbol member)
    {
        IMethodSymbol target = call.TargetMethod;
        string opener = $"{target.ContainingType.Name}.{target.Name}";
        // An opener that hands its array on has no values of its own to check.
        if (member is IMethodSymbol caller && IsOpener($"{caller.ContainingType.Name}.{caller.Name}"))
            return null;
        if (PageOpeners.Contains(opener))
        {
            return call.Arguments[0].Value.ConstantValue is { HasValue: true, Value: string page }
                && _pages.TryGetValue(page, out string? controller)
                    ? _compilation.GetTypeByMetadataName(controller)
                    : null;
        }

        if (SceneLoaders.Contains(opener))
            return target.TypeArguments is [INamedTypeSymbol scene] ? scene : null;
        bool isSnake = target.Name == "Init" && (DerivesFrom(target.ContainingType, "WyrmArena.Gameplay.RoleBase")
            || DerivesFrom(target.ContainingType, "WyrmArena.Gameplay.RoleCtrBase"));
        return isSnake ? call.Instance?.Type : null;
    }


    private static bool IsOpener(string method) => PageOpeners.Contains(method) || SceneLoaders.Contains(method);

    private static INamedTypeSymbol? ReaderOf(ITypeSymbol? type, Dictionary<ITypeSymbol, INamedTypeSymbol> readers) =>
        type is null ? null : readers.GetValueOrDefault(type) ?? ReaderOf(type.BaseType, readers);

    private void Note(string place, string fault) => _faults.Add($"{place}: {fault}");

    /// <summary>One direction of travel: the receivers' suffix, the list that names its messages, and who may receive them.</summary>
    private sealed record Way(string Suffix, string List, string[] Receivers);
}
