using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Events;

/// <summary>A scene-bindable event carrying a sequence of StringConfigurationHolder assets.</summary>
public class StringConfigurationHoldersEvent : SceneEvent<IEnumerable<StringConfigurationHolder>>
{
}
