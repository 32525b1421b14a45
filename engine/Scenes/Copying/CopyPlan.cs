/*
 * Builds and caches, for each type, the delegates that Copier runs: one makes an empty instance,
 * two fill fields and one copies a whole value. Each is made on first use, so later copies pay no
 * reflection for it. Nested values go back through Copier.Value, which returns a counterpart
 * already made or may come here again for another type's plan. A copy must therefore be remembered
 * before its contents are filled, or a cycle would recurse without end and a shared reference
 * would split in two.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>How to copy one type. It is worked out by reflection once and compiled, so a copy itself looks nothing up.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, CopyPlan> ByType = [];
    private static readonly MethodInfo CopyValue = typeof(Copier).GetMethod(nameof(Copier.Value))!;

    private readonly Type _type;

    private CopyPlan(Type type) => _type = type;

    public delegate void Filler(Copier copier, object original, object copy);

    public Func<object> Construct => field ??= ChooseConstructor();

    public Filler FillAllFields => field ??= Compile(CopiedFields.Of(_type));

    public Filler FillAuthoredFields => field ??= Compile(CopiedFields.Of(_type).Where(CopiedFields.IsAuthored));

    /// <summary>Copies a value that is neither an engine object nor a delegate.</summary>
    public Func<Copier, object, object?> Copy => field ??= ChooseCopy();

    public static CopyPlan For(Type type) => ByType.TryGetValue(type, out var plan) ? plan : ByType[type] = new CopyPlan(type);

    private static object CopyArray<T>(Copier copier, object value)
    {
        var original = (T[])value;
        // An empty array has nothing to change, so original and copy can share it.
        if (original.Length == 0)
            return original;
        var copy = copier.Remember(original, (T[])original.Clone());
        // The clone is shallow, which is enough for an int[]; elements that hold references must
        // each go through the copier.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            for (var i = 0; i < copy.Length; i++)
                copy[i] = copier.Value(copy[i]);
        }
        return copy;
    }

    private static object CopyGrid<T>(Copier copier, object value)
    {
        var copy = copier.Remember(value, (T[,])((T[,])value).Clone());
        for (var row = 0; row < copy.GetLength(0); row++)
        {
            for (var column = 0; column < copy.GetLength(1); column++)
                copy[row, column] = copier.Value(copy[row, column]);
        }
        return copy;
    }

    // Hashed collections are refilled, since a key that is turned to its counterpart has a new hash code.
    private static object CopyDictionary<TKey, TValue>(Copier copier, object value) where TKey : notnull
    {
        var original = (Dictionary<TKey, TValue>)value;
        var copy = copier.Remember(original, new Dictionary<TKey, TValue>(original.Count, original.Comparer));
        foreach (var (key, item) in original)
            copy[copier.Value(key)] = copier.Value(item);
        return copy;
    }

    private static object CopySet<T>(Copier copier, object value)
    {
        var original = (HashSet<T>)value;
        var copy = copier.Remember(original, new HashSet<T>(original.Count, original.Comparer));
        foreach (var item in original)
            copy.Add(copier.Value(item));
        return copy;
    }

    /// <summary>
    /// Closes one of the generic copy methods over the given types: for a Dictionary&lt;string,
    /// int[]&gt; it yields CopyDictionary&lt;string, int[]&gt;. The lookup is by name among
    /// non-public static methods, so each name must stay unique.
    /// </summary>
    private static Func<Copier, object, object?> Specialised(string method, params Type[] arguments) =>
        typeof(CopyPlan).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(arguments)
            .CreateDelegate<Func<Copier, object, object?>>();

    private Func<Copier, object, object?> ChooseCopy()
    {
        var family = _type.IsGenericType ? _type.GetGenericTypeDefinition() : null;
        // CopiedFields already skips fields declared with a transient type, so this serves such
        // values met elsewhere, as in a list, and puts null there.
        if (CopiedFields.IsTransient(_type))
            return static (_, _) => null;
        if (_type.IsArray)
            return Specialised(_type.IsSZArray ? nameof(CopyArray) : nameof(CopyGrid), _type.GetElementType()!);
        if (family == typeof(Dictionary<,>))
            return Specialised(nameof(CopyDictionary), _type.GetGenericArguments());
        if (family == typeof(HashSet<>))
            return Specialised(nameof(CopySet), _type.GetGenericArguments());
        if (CopiedFields.IsPlainValue(_type) || CopiedFields.IsOpaque(_type))
            return static (_, value) => value;
        // Lists, queues and stacks come here too: their private fields are copied, so a list's
        // backing array goes through CopyArray in turn.
        return (copier, value) => copier.CopyFields(value, this);
    }

    private Func<object> ChooseConstructor()
    {
        if (_type.GetConstructor(AnyInstance, Type.EmptyTypes) is { } constructor)
            return ConstructorInvoker.Create(constructor).Invoke;
        // An engine object would lack whatever its constructor sets up, so it is refused; other
        // types start zeroed, and fields that the filler skips stay so.
        if (_type.IsAssignableTo(typeof(EngineObject)))
            throw new InvalidOperationException($"{_type.Name} cannot be copied: it needs a parameterless constructor.");
        return () => RuntimeHelpers.GetUninitializedObject(_type);
    }

    // Emitted directly, since neither expression trees nor plain code can write private read-only fields.
    private Filler Compile(IEnumerable<FieldInfo> fields)
    {
        // The final true lifts visibility checks, without which private fields would be out of
        // reach.
        var method = new DynamicMethod($"Copy{_type.Name}", null, [typeof(Copier), typeof(object), typeof(object)], true);
        var code = method.GetILGenerator();
        // Unbox yields a pointer into the box, so a struct's fields are written in place in the
        // copy that the caller holds.
        var open = _type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in fields)
        {
            // For a deep field the stack holds the copy, the copier and the original's value; the
            // call consumes the last two and leaves its result for the store. A plain value is
            // stored directly, with no boxing or lookup.
            var isDeep = !CopiedFields.IsPlainValue(field.FieldType);
            code.Emit(OpCodes.Ldarg_2);
            code.Emit(open, _type);
            if (isDeep)
                code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(open, _type);
            code.Emit(OpCodes.Ldfld, field);
            if (isDeep)
                code.Emit(OpCodes.Call, CopyValue.MakeGenericMethod(field.FieldType));
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Filler>();
    }
}
