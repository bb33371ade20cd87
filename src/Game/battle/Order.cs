namespace Cloudroad.Game;

/// <summary>The kind of an order: attack, spell, item, protect, defend, escape. Protect and escape are never issued.</summary>
public enum Order { gongji, fashu, daoju, baohu, fangyu, taopao }

/// <summary>The kind of action recorded in a <see cref="hitData"/>; the same members as <see cref="Order"/>.</summary>
public enum OrderCont { gongji, fashu, daoju, baohu, fangyu, taopao }
