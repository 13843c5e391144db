namespace Quillfen.World;

/// <summary>Keeps one spawned object, an agent, for each item of a list of actors.</summary>
[Requires<PrefabSpawner>]
public class AgentsSpawner : Scriptling
{
    [Authored] private DestroyMethod destroyMethod = new();
    [Authored] private bool setActorIncludeInactive;
    [Authored] private KilnEventInt onAgentsCountChanged = new();

    /// <summary>Raised at every change of the count, not only at those to and from 0.</summary>
    [Authored] private KilnEventBool onHasAgentChanged = new();

    private int lastAgentsCount = -1;

    /// <summary>In the order they were spawned.</summary>
    public List<GameObject> AgentGameObjects { get; } = [];

    /// <summary>
    /// Removes the agents whose actor is no longer listed, and spawns one for each actor that has none.
    /// </summary>
    public void SpawnOnlyDifference<T>(IEnumerable<T>? actors) where T : class => Match(actors, keepsAgents: true);

    /// <summary>Removes every agent, and spawns one for each actor.</summary>
    public void Spawn<T>(IEnumerable<T>? actors) where T : class => Match(actors, keepsAgents: false);

    private void Match<T>(IEnumerable<T>? actors, bool keepsAgents) where T : class
    {
        List<T?> unserved = [.. actors ?? []];
        List<GameObject> stale = [];
        foreach (GameObject agent in AgentGameObjects)
        {
            if (!(keepsAgents && agent.GetComponent<IAgent<T>>() is { } holder && unserved.Remove(holder.Actor)))
                stale.Add(agent);
        }

        AgentGameObjects.RemoveAll(stale.Contains);
        stale.ForEach(destroyMethod.Destroy);

        if (GetComponent<PrefabSpawner>() is { } spawner)
        {
            foreach (T? actor in unserved)
                SpawnAgent(spawner, actor);
        }

        int count = AgentGameObjects.Count;
        if (count == lastAgentsCount)
            return;

        onAgentsCountChanged.Invoke(count);
        onHasAgentChanged.Invoke(count > 0);
        lastAgentsCount = count;
    }

    private void SpawnAgent<T>(PrefabSpawner spawner, T? actor) where T : class
    {
        spawner.Spawn(out GameObject? instance);
        if (instance.IsMissing())
            return;

        AgentBehaviour<T>.SetActorToChildren(instance.Transform, actor, setActorIncludeInactive);
        AgentGameObjects.Add(instance);
    }

    /// <summary>How an agent that is no longer wanted goes away.</summary>
    public class DestroyMethod
    {
        [Authored] private MethodType method;

        [Authored, VisibleByEnumProperty(nameof(method), (int)MethodType.Destroy)]
        private float delay;

        [Authored, VisibleByEnumProperty(nameof(method), (int)MethodType.TransitionOut)]
        private bool destroyAfterOut = true;

        /// <summary>The descendant that gets the message. Empty for the agent itself.</summary>
        [Authored, VisibleByEnumProperty(nameof(method), (int)MethodType.SendMessage)]
        private string messageTargetName = "";

        [Authored, VisibleByEnumProperty(nameof(method), (int)MethodType.SendMessage)]
        private string message = "";

        public enum MethodType
        {
            Destroy,
            TransitionOut,
            SendMessage,
        }

        public void Destroy(GameObject? gameObject)
        {
            if (gameObject.IsMissing())
                return;

            switch (method)
            {
                case MethodType.Destroy:
                    gameObject.Destroy(delay);
                    break;
                case MethodType.TransitionOut:
                    TransitionOut(gameObject);
                    break;
                case MethodType.SendMessage:
                    ReceiverIn(gameObject).SendMessage(message);
                    break;
            }
        }

        private void TransitionOut(GameObject gameObject)
        {
            if (gameObject.GetComponent<TransitionManager>() is not { } transition)
            {
                Log.Warning(
                    $"{gameObject} has no TransitionManager, cannot destroy it by method {method}.", gameObject);
                return;
            }

            transition.TransitionOut();
            if (!destroyAfterOut)
                return;

            // A hide that takes no time is over already, and a watcher added now would wait for ever.
            if (transition.IsStateOut)
                gameObject.Destroy();
            else
                gameObject.AddComponent<DestroyWhenTransitionOutCompleted>();
        }

        private GameObject ReceiverIn(GameObject gameObject)
        {
            if (messageTargetName == "" || messageTargetName == gameObject.Name)
                return gameObject;
            if (gameObject.Transform.FindChildDeep(messageTargetName) is { } child)
                return child.GameObject;

            Log.Warning(
                $"{gameObject} has no child named {messageTargetName}, send message to root instead.", gameObject);
            return gameObject;
        }
    }
}
