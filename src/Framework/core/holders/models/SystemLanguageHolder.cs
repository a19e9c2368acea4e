using Engine.Application;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared system language.</summary>
public class SystemLanguageHolder : UPrimitiveHolder<SystemLanguage>
{
}
