/*
 * Saves and restores an object field by field. The constructor turns the fields of T into a layout
 * and a matching array of members; writing sends the layout and then the members' values, and
 * reading fills a blank object by field name. The members pass values on to the codec of the
 * field's type, so nested objects recurse through NrbfCodec.
 */
using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bathhouse;

/// <summary>A plain class, struct or enumeration: every field under its own name, in the order declared.</summary>
sealed class NrbfFieldsCodec<T> : NrbfRecordCodec<T>
{
    readonly NrbfLayout layout;
    readonly Member[] members;

    public NrbfFieldsCodec()
    {
        // GetFields promises no order, so the metadata token supplies one. Layout and members are
        // both built from this array, which keeps names and values in step.
        var fields = typeof(T)
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .ToArray();
        layout = new(NrbfType.Of(typeof(T)), [.. fields.Select(field => (field.Name, NrbfType.Of(field.FieldType)))]);
        members =
        [
            .. fields.Select(field =>
                (Member)Activator.CreateInstance(typeof(Member<>).MakeGenericType(typeof(T), field.FieldType), field)!
            ),
        ];
    }

    public override void WriteRecord(NrbfWriter writer, T value, int id)
    {
        writer.BeginClass(layout, id);
        foreach (var member in members)
            member.Write(writer, value);
    }

    protected override T ReadRecord(ClassRecord record, NrbfReadGuard guard)
    {
        // Runs no constructor or field initialiser; the values come from the record alone. A
        // struct stays boxed here, so the members fill this one box and not copies.
        var made = RuntimeHelpers.GetUninitializedObject(typeof(T));
        foreach (var member in members)
            member.Read(record, made, guard);
        return (T)made;
    }

    abstract class Member
    {
        public abstract void Write(NrbfWriter writer, T owner);

        public abstract void Read(ClassRecord record, object owner, NrbfReadGuard guard);
    }

    sealed class Member<TField>(FieldInfo field) : Member
    {
        // Compiled, because reflection would box every number at every save.
        readonly Func<T, TField> get = Getter(field);

        public override void Write(NrbfWriter writer, T owner) => NrbfCodec<TField>.Shared.Write(writer, get(owner));

        /// <summary>
        /// Looks the value up by name, not position. GetRawValue throws when the record has no such
        /// member, so renaming a field makes earlier saves unreadable.
        /// </summary>
        public override void Read(ClassRecord record, object owner, NrbfReadGuard guard) =>
            field.SetValue(owner, NrbfCodec<TField>.Shared.Read(record.GetRawValue(field.Name), guard));

        /// <summary>
        /// Builds the equivalent of owner =&gt; owner.field, private fields included.
        /// </summary>
        static Func<T, TField> Getter(FieldInfo field)
        {
            var owner = Expression.Parameter(typeof(T));
            return Expression.Lambda<Func<T, TField>>(Expression.Field(owner, field), owner).Compile();
        }
    }
}
