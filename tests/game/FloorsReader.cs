/*
 * Walks the metadata and the IL of a compiled assembly to build a map from each outermost type to
 * the other own types it depends on. References visits each type definition, Collect gathers names
 * from its declarations, and CollectBody from the instructions of its methods. Both hand handles
 * and signatures to Names, which answers with a list of names, empty for anything from another
 * assembly. The assembly is only read as data, never loaded or run.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Hurlbat.Tests.Game;

/// <summary>
/// Reads a compiled assembly and tells, for each of its own types, which of its other own types it names: in its base and
/// interfaces, its fields, its method signatures and locals, and every type, field and method that a method body touches.
/// Nested types, which the compiler makes for lambdas and iterators, count as their outermost type.
/// </summary>
internal sealed class FloorsReader
{
    /// <summary>
    /// Built by reflection over the public fields of OpCodes, so that CollectBody can look up how
    /// many operand bytes follow each instruction.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly MetadataReader reader;
    /// <summary>
    /// Kept beside the metadata reader because method bodies are fetched through it, by address,
    /// while References runs.
    /// </summary>
    private readonly PEReader file;
    private readonly Names names;

    public FloorsReader(string path)
    {
        file = new PEReader(File.OpenRead(path));
        reader = file.GetMetadataReader();
        names = new Names(reader);
    }

    /// <summary>The full names of outermost types, each with the full names of the other own types it names.</summary>
    public Dictionary<string, HashSet<string>> References()
    {
        // A type that names no other own type still gets an entry, with an empty set.
        var found = new Dictionary<string, HashSet<string>>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var owner = names.Of(names.Outermost(handle));
            // A nested type is a definition of its own in the metadata, so one owner can come up
            // several times, and its set is added to rather than replaced.
            if (!found.TryGetValue(owner, out var named))
                found[owner] = named = [];
            Collect(handle, named);
            // Taken out after each definition, since a type nearly always names itself through its
            // own members.
            named.Remove(owner);
        }
        return found;
    }

    private void Collect(TypeDefinitionHandle handle, HashSet<string> named)
    {
        var type = reader.GetTypeDefinition(handle);
        if (!type.BaseType.IsNil)
            named.UnionWith(names.OfEntity(type.BaseType));
        foreach (var implemented in type.GetInterfaceImplementations())
            named.UnionWith(names.OfEntity(reader.GetInterfaceImplementation(implemented).Interface));
        foreach (var field in type.GetFields())
            named.UnionWith(reader.GetFieldDefinition(field).DecodeSignature(names, null));
        // Only the property's type is read here. An indexer's parameters come in with its
        // accessors, which are among the methods below.
        foreach (var property in type.GetProperties())
            named.UnionWith(reader.GetPropertyDefinition(property).DecodeSignature(names, null).ReturnType);
        foreach (var methodHandle in type.GetMethods())
        {
            var method = reader.GetMethodDefinition(methodHandle);
            var signature = method.DecodeSignature(names, null);
            named.UnionWith(signature.ReturnType);
            foreach (var parameter in signature.ParameterTypes)
                named.UnionWith(parameter);
            // Abstract and extern methods have no IL body, and their address is zero.
            if (method.RelativeVirtualAddress != 0)
                CollectBody(file.GetMethodBody(method.RelativeVirtualAddress), named);
        }
    }

    /// <summary>
    /// Steps through the IL one instruction at a time. Each operand must be read at its exact size,
    /// even when its value is of no interest, or the next byte would be mistaken for an opcode and
    /// all that follows misread.
    /// </summary>
    private void CollectBody(MethodBodyBlock body, HashSet<string> named)
    {
        // A body without local variables has no such signature.
        if (!body.LocalSignature.IsNil)
        {
            var locals = reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(names, null);
            foreach (var local in locals)
                named.UnionWith(local);
        }
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short value = il.ReadByte();
            // 0xFE announces a two-byte opcode. OpCode.Value holds both bytes in a signed short,
            // so 0xFE 0x01 (ceq) becomes 0xFE01, which is -511; the cast must wrap round to match
            // that key.
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | il.ReadByte()));
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.ReadByte();
                    break;
                case OperandType.InlineVar:
                    il.ReadInt16();
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    il.ReadInt64();
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets: three cases
                    // take 4 + 3 × 4 = 16 bytes.
                    var cases = il.ReadInt32();
                    for (var i = 0; i < cases; i++)
                        il.ReadInt32();
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    // These operands are metadata tokens, the only ones here that can lead to a
                    // type's name.
                    named.UnionWith(names.OfEntity(MetadataTokens.EntityHandle(il.ReadInt32())));
                    break;
                default:
                    // What is left takes four bytes: long branch targets, 32-bit integers,
                    // single-precision numbers, strings and signature tokens.
                    il.ReadInt32();
                    break;
            }
        }
    }

    /// <summary>Turns handles and signatures into the names of the assembly's own outermost types that they speak of.</summary>
    private sealed class Names(MetadataReader reader) : ISignatureTypeProvider<ImmutableArray<string>, object?>
    {
        /// <summary>
        /// Climbs from declaring type to declaring type until there is none, so a lambda's closure
        /// class ends at the type whose code holds the lambda.
        /// </summary>
        public TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
        {
            while (reader.GetTypeDefinition(handle).GetDeclaringType() is { IsNil: false } outer)
                handle = outer;
            return handle;
        }

        /// <summary>
        /// Expects an outermost type, because the metadata gives a nested one an empty namespace. A
        /// type in the global namespace comes out with a leading dot.
        /// </summary>
        public string Of(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            return $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}";
        }

        /// <summary>
        /// Sends each kind of handle to the method that can decode it. A type reference falls to
        /// the last case and gives nothing, as it points outside the assembly. Names may repeat,
        /// since the callers put them into sets.
        /// </summary>
        public ImmutableArray<string> OfEntity(EntityHandle handle) => handle.Kind switch
        {
            HandleKind.TypeDefinition => [Of(Outermost((TypeDefinitionHandle)handle))],
            HandleKind.TypeSpecification => reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null),
            HandleKind.FieldDefinition => OfField((FieldDefinitionHandle)handle),
            HandleKind.MethodDefinition => OfMethod((MethodDefinitionHandle)handle),
            HandleKind.MemberReference => OfMember((MemberReferenceHandle)handle),
            HandleKind.MethodSpecification => OfMethodSpecification((MethodSpecificationHandle)handle),
            _ => [],
        };

        /// <summary>
        /// Counts the field's declaring type as well as its own type, so touching a field of one
        /// type that holds another names both.
        /// </summary>
        private ImmutableArray<string> OfField(FieldDefinitionHandle handle)
        {
            var field = reader.GetFieldDefinition(handle);
            return [Of(Outermost(field.GetDeclaringType())), .. field.DecodeSignature(this, null)];
        }

        private ImmutableArray<string> OfMethod(MethodDefinitionHandle handle)
        {
            var method = reader.GetMethodDefinition(handle);
            var signature = method.DecodeSignature(this, null);
            return [Of(Outermost(method.GetDeclaringType())), .. signature.ReturnType, .. signature.ParameterTypes.SelectMany(p => p)];
        }

        /// <summary>
        /// Handles members reached through a reference, including those of constructed generic
        /// types. For a call to Add on a List of an own type, the list itself gives nothing but its
        /// type argument gives the own type.
        /// </summary>
        private ImmutableArray<string> OfMember(MemberReferenceHandle handle)
        {
            var member = reader.GetMemberReference(handle);
            var parent = member.Parent.Kind == HandleKind.MethodDefinition
                ? OfMethod((MethodDefinitionHandle)member.Parent)
                : OfEntity(member.Parent);
            // Field and method signatures are encoded differently, so the kind must be known
            // before decoding.
            if (member.GetKind() == MemberReferenceKind.Field)
                return [.. parent, .. member.DecodeFieldSignature(this, null)];
            var signature = member.DecodeMethodSignature(this, null);
            return [.. parent, .. signature.ReturnType, .. signature.ParameterTypes.SelectMany(p => p)];
        }

        /// <summary>
        /// A call to a generic method with its type arguments filled in: the method's own names
        /// come first, then those of the arguments.
        /// </summary>
        private ImmutableArray<string> OfMethodSpecification(MethodSpecificationHandle handle)
        {
            var generic = reader.GetMethodSpecification(handle);
            return [.. OfEntity(generic.Method), .. generic.DecodeSignature(this, null).SelectMany(p => p)];
        }

        public ImmutableArray<string> GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte kind) =>
            [Of(Outermost(handle))];

        /// <summary>
        /// The type lies in another assembly. Own types used as its arguments are still found,
        /// through GetGenericInstantiation.
        /// </summary>
        public ImmutableArray<string> GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind) => [];

        public ImmutableArray<string> GetTypeFromSpecification(MetadataReader _, object? context,
            TypeSpecificationHandle handle, byte kind) => reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public ImmutableArray<string> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];
        /// <summary>
        /// Arrays, references, pointers and pinned locals add no name of their own and pass on that
        /// of their element, so an array of arrays still leads to the innermost type.
        /// </summary>
        public ImmutableArray<string> GetSZArrayType(ImmutableArray<string> elementType) => elementType;
        public ImmutableArray<string> GetArrayType(ImmutableArray<string> elementType, ArrayShape shape) => elementType;
        public ImmutableArray<string> GetByReferenceType(ImmutableArray<string> elementType) => elementType;
        public ImmutableArray<string> GetPointerType(ImmutableArray<string> elementType) => elementType;
        public ImmutableArray<string> GetPinnedType(ImmutableArray<string> elementType) => elementType;

        /// <summary>
        /// Both sides count: a dictionary from one own type to another gives two names, and an own
        /// generic type adds its own name to those of its arguments.
        /// </summary>
        public ImmutableArray<string> GetGenericInstantiation(ImmutableArray<string> genericType,
            ImmutableArray<ImmutableArray<string>> typeArguments) => [.. genericType, .. typeArguments.SelectMany(t => t)];

        /// <summary>
        /// A type parameter stands for no particular type; the real argument is counted where it is
        /// supplied. That is why the context can be null throughout.
        /// </summary>
        public ImmutableArray<string> GetGenericMethodParameter(object? context, int index) => [];
        public ImmutableArray<string> GetGenericTypeParameter(object? context, int index) => [];
        public ImmutableArray<string> GetFunctionPointerType(MethodSignature<ImmutableArray<string>> signature) => [];

        public ImmutableArray<string> GetModifiedType(ImmutableArray<string> modifier, ImmutableArray<string> unmodifiedType,
            bool isRequired) => unmodifiedType;
    }
}
