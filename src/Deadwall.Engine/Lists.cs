using System.Runtime.InteropServices;

namespace Deadwall.Engine;

public static class Lists
{
    extension<T>(List<T> items)
        where T : class
    {
        /// <summary>
        /// Removes the first entry that is this very item, as <c>Remove</c> would for a type that keeps the default
        /// equality. <c>Remove</c> asks each entry whether it equals the item, which in a crowd's list means a trip to
        /// memory for every entry ahead of it; comparing references reads the list alone.
        /// </summary>
        public bool RemoveSame(T item)
        {
            var entries = CollectionsMarshal.AsSpan(items);
            for (var i = 0; i < entries.Length; i++)
            {
                if (ReferenceEquals(entries[i], item))
                {
                    items.RemoveAt(i);
                    return true;
                }
            }
            return false;
        }
    }
}
