using System.Collections.Generic;
using Engine.Events;

namespace Kestavel.Core.TodoLists.Events;

/// <summary>A scene-bindable event carrying a sequence of tasks.</summary>
public class ITasksEvent : SceneEvent<IEnumerable<ITask>>
{
}
