using System.Linq.Expressions;

namespace Deadwall.Game.App;

/// <summary>Copies a flat record field by field, so that a field added to a record is never forgotten by its copy.</summary>
public static class Fields
{
    /// <summary>Copies every public field. Lists and nested records end up shared between the two.</summary>
    public static void Copy<T>(T from, T to)
        where T : class => Copier<T>.Run(from, to);

    // Compiled once for each type: enemies and shots are copied in the thick of battle and must not box their fields.
    private static class Copier<T>
    {
        public static readonly Action<T, T> Run = Compile();

        private static Action<T, T> Compile()
        {
            var from = Expression.Parameter(typeof(T));
            var to = Expression.Parameter(typeof(T));
            var assignments = typeof(T)
                .GetFields()
                .Where(field => !field.IsStatic && !field.IsInitOnly)
                .Select(field => Expression.Assign(Expression.Field(to, field), Expression.Field(from, field)));
            return Expression.Lambda<Action<T, T>>(Expression.Block(assignments), from, to).Compile();
        }
    }
}
