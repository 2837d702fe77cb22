/*
 * Keeps track of the effect nodes that the manager puts over the reels, so that they can be shown,
 * hidden and handed back by place or by effect name. A group holds a list of items, and each item
 * ties one node to a reel and row. The group's show, hide and remove calls build a predicate and
 * pass it to one of three private helpers, which pick the matching items and act on them. Removal
 * returns the node to the object pool and marks its item cleared, after which the item ignores
 * further calls.
 */
namespace Talvoro.Client;

public partial class HEffectManager
{
    /// <summary>An effect and its place: a cell, a whole reel, or none.</summary>
    public sealed class EffectItem(int reel, int row, Node effectObject)
    {
        /// <summary>The reel and row of an item that is placed freely.</summary>
        public const int NONE = -1;

        /// <summary>The row of an item that covers its reel.</summary>
        public const int FULL_MATCH = 100;

        /// <summary>
        /// Lookups read these two fields at each call, so changing them changes where the item is
        /// found but does not move its node.
        /// </summary>
        public int reel = reel;
        public int row = row;

        /// <summary>Not to be used once the item has been cleared: it may be another item's by then.</summary>
        public Node effectObject { get; } = effectObject;

        public bool IsCleared { get; private set; }

        /// <summary>
        /// The cleared flag is tested first because a released node may already be active for
        /// another item.
        /// </summary>
        public bool IsShown => !IsCleared && effectObject.ActiveInScene;

        public HSlotSymbolEffect? Effect => effectObject.Get<HSlotSymbolEffect>();

        public void ShowSymbol(bool soundPlay)
        {
            if (IsCleared)
                return;

            // A node without an effect component skips this call and is still switched on by the
            // next line.
            Effect?.ShowSymbol(soundPlay);
            effectObject.SetActive(true);
        }

        public void HideSymbol()
        {
            if (IsCleared)
                return;

            Effect?.HideSymbol(rewind: false);
            effectObject.SetActive(false);
        }

        public void Clear()
        {
            // Releasing only once matters: a second release could give back a node that the pool
            // has since lent to another item.
            if (!IsCleared)
                HObjectPoolManager.Release(effectObject);
            IsCleared = true;
        }
    }

    /// <summary>Items in the order added. One that covers a reel is found at each of its cells, but not shown, hidden or removed by cell.</summary>
    public sealed class EffectGroup(string name)
    {
        public string name { get; } = name;

        public List<EffectItem> effectList { get; } = [];

        public EffectItem AddEffect(Node effect) => AddEffect(EffectItem.NONE, EffectItem.NONE, effect);

        public EffectItem AddEffect(int reel, Node effect) => AddEffect(reel, EffectItem.FULL_MATCH, effect);

        /// <summary>
        /// Nothing checks for an item already at that place. With two at one cell, showing or
        /// hiding by cell reaches both, while a lookup returns the one added first.
        /// </summary>
        public EffectItem AddEffect(int reel, int row, Node effect)
        {
            effectList.Add(new EffectItem(reel, row, effect));
            return effectList[^1];
        }

        /// <summary>
        /// Takes the items of single cells on the reel as well as one that covers it.
        /// </summary>
        public void RemoveEffect(int reel) => Remove(On(reel));

        public void RemoveEffect(int reel, int row) => Remove(At(reel, row));

        public void RemoveEffect(string effectName) => Remove(Called(effectName));

        public void RemoveEffect(EffectItem item) => Remove(other => other == item);

        public void ClearAll() => Remove(_ => true);

        public void ShowEffectItem(string effectName, bool soundPlay) => Show(Called(effectName), soundPlay);

        public void ShowEffectItem(int reel, string effectName, bool soundPlay) => Show(Called(reel, effectName), soundPlay);

        public void ShowEffectItem(int reel, bool soundPlay) => Show(On(reel), soundPlay);

        public void ShowEffectItem(int reel, int row, bool soundPlay) => Show(At(reel, row), soundPlay);

        public void ShowAll(bool soundPlay) => Show(_ => true, soundPlay);

        public void HideEffectItem(string effectName) => Hide(Called(effectName));

        public void HideEffectItem(int reel, string effectName) => Hide(Called(reel, effectName));

        public void HideEffectItem(int reel) => Hide(On(reel));

        public void HideEffectItem(int reel, int row) => Hide(At(reel, row));

        public void HideAll() => Hide(_ => true);

        /// <summary>Whether an item covers that whole reel.</summary>
        public bool IsExist(int reel) => effectList.Exists(At(reel, EffectItem.FULL_MATCH));

        public bool IsExist(int reel, int row) => GetEffectItem(reel, row) is not null;

        public bool IsExist(string effectName) => effectList.Exists(Called(effectName));

        public List<EffectItem> GetEffectItemList(string effectName) => effectList.FindAll(Called(effectName));

        /// <summary>
        /// Returns the first item on the reel whatever its row, so it can find a cell's item where
        /// the reel-only existence test says false.
        /// </summary>
        public EffectItem? GetEffectItem(int reel) => effectList.Find(On(reel));

        /// <summary>
        /// With items added at (2, 100) and then (2, 1), asking for (2, 1) returns the covering
        /// one, as it comes first.
        /// </summary>
        public EffectItem? GetEffectItem(int reel, int row) =>
            effectList.Find(item => item.reel == reel && (item.row == row || item.row == EffectItem.FULL_MATCH));

        static Predicate<EffectItem> On(int reel) => item => item.reel == reel;

        static Predicate<EffectItem> At(int reel, int row) => item => item.reel == reel && item.row == row;

        /// <summary>
        /// An item whose node has no effect component yields null here, so it matches no actual
        /// name.
        /// </summary>
        static Predicate<EffectItem> Called(string effectName) => item => item.Effect?.EffectName == effectName;

        static Predicate<EffectItem> Called(int reel, string effectName) => item => item.reel == reel && item.Effect?.EffectName == effectName;

        /// <summary>
        /// Works on a copy of the matches, so an effect that alters the group while being shown
        /// does not break the loop.
        /// </summary>
        void Show(Predicate<EffectItem> chosen, bool soundPlay) => effectList.FindAll(chosen).ForEach(item => item.ShowSymbol(soundPlay));

        void Hide(Predicate<EffectItem> chosen) => effectList.FindAll(chosen).ForEach(item => item.HideSymbol());

        void Remove(Predicate<EffectItem> chosen)
        {
            // The matches are collected and taken off the list before any is cleared, because
            // matching by name reads the node, which must still belong to its item.
            var removed = effectList.FindAll(chosen);
            effectList.RemoveAll(chosen);
            removed.ForEach(item => item.Clear());
        }
    }
}
