namespace Talvoro.Client;

public sealed partial class SystemMessageBroadcasting
{
    public const string TemplateName = "popup/PanelSystemMessage";

    static MessageQueue Messages => Game.Shared<MessageQueue>();

    /// <summary>Queues a message. Outside the lobby and the slots it waits for the next of those scenes.</summary>
    public static void Show(ShowType type, string text = "") => Messages.Add(new ShowData(type, text));

    sealed record ShowData(ShowType type, string data);

    /// <summary>Outlives the scenes, and makes a panel in each while messages wait.</summary>
    sealed class MessageQueue
    {
        readonly List<ShowData> showDataList = [];
        SystemMessageBroadcasting? inst;

        public MessageQueue() => Scenes.Loaded += _ => LoadPanel();

        public void Add(ShowData message)
        {
            showDataList.Insert(showDataList.FindLastIndex(other => other.type <= message.type) + 1, message);
            LoadPanel();
        }

        public ShowData? Take()
        {
            if (showDataList is not [var first, ..])
                return null;

            showDataList.RemoveAt(0);
            return first;
        }

        void LoadPanel()
        {
            var hasPanels = SceneControll.currentScene is SceneControll.Scene.SCENE_LOBBY or SceneControll.Scene.SCENE_SLOT;
            if (hasPanels && showDataList.Count > 0 && !inst.IsAlive())
                inst = ResourceControll.GetRes(TemplateName)?.Instantiate<SystemMessageBroadcasting>();
        }
    }
}
