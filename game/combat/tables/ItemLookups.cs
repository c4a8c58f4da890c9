/*
 * Finds table records by walking the list from its start, so among duplicates the first wins; a
 * miss gives -1 or null, not an exception.
 */
namespace Orvel;

public static class ItemLookups
{
    extension<T>(List<T> items)
        where T : Item
    {
        public int IndexOfID(int id)
        {
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].ID == id)
                    return i;
            }
            return -1;
        }

        // The pattern tests the index before it is used: a miss gives -1, which fails it and
        // yields null.
        public T? WithID(int id) => items.IndexOfID(id) is >= 0 and var index ? items[index] : null;

        public T? Named(string name)
        {
            foreach (T item in items)
            {
                if (item.name == name)
                    return item;
            }
            return null;
        }

        /// <summary>The record at an index, where 0 is a placeholder that stands for none.</summary>
        public T? PastPlaceholder(int index) => index >= 1 && index < items.Count ? items[index] : null;
    }
}
