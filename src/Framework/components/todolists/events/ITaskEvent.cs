using Engine.Events;

namespace Kestavel.Core.TodoLists.Events;

/// <summary>A scene-bindable event carrying a task.</summary>
public class ITaskEvent : SceneEvent<ITask>
{
}
