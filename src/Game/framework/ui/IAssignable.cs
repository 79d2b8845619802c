namespace Quorvex.UIv2;

/// <summary>Marks a group of widget fields.</summary>
public interface IAssignable;
