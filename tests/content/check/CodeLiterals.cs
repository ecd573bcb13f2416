using System.Reflection;
using System.Reflection.Emit;

namespace WyrmArena.Tests.Content;

/// <summary>Reads the texts that are written in compiled code.</summary>
internal static class CodeLiterals
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const int TextTable = 0x70;

    /// <summary>The assembly's types without the generated regular expressions, whose tables of letters are no texts.</summary>
    public static IEnumerable<Type> TypesOf(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.Namespace?.StartsWith("System.") != true);

    /// <summary>Every text that the type's code loads, the fixed pieces of interpolated ones included.</summary>
    public static IEnumerable<string> TextsOf(Type type) =>
        from method in type.GetMembers(Declared).OfType<MethodBase>()
        let code = method.GetMethodBody()?.GetILAsByteArray() ?? []
        from at in Enumerable.Range(0, Math.Max(0, code.Length - sizeof(int)))
        where code[at] == OpCodes.Ldstr.Value && code[at + sizeof(int)] == TextTable
        select type.Module.ResolveString(BitConverter.ToInt32(code, at + 1));

    public static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();
}
