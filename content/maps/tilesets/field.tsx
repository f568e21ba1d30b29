<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="field" tilewidth="24" tileheight="24" tilecount="112" columns="8">
 <image source="../../../build/assets/TileSets/field.png" width="192" height="336"/>
 <tile id="0" type="grass0">
 </tile>
 <tile id="1" type="grass1">
 </tile>
 <tile id="2" type="grass2">
 </tile>
 <tile id="3" type="clover">
 </tile>
 <tile id="8" type="road">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="road"/>
  </properties>
 </tile>
 <tile id="13" type="river">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="water"/>
  </properties>
  <animation>
   <frame tileid="13" duration="400"/>
   <frame tileid="18" duration="400"/>
   <frame tileid="23" duration="400"/>
  </animation>
 </tile>
 <tile id="28" type="wheat">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="wheat"/>
  </properties>
 </tile>
 <tile id="33" type="sand">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="sand"/>
  </properties>
 </tile>
 <tile id="38" type="sea">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="water"/>
  </properties>
  <animation>
   <frame tileid="38" duration="500"/>
   <frame tileid="43" duration="500"/>
   <frame tileid="48" duration="500"/>
  </animation>
 </tile>
 <tile id="53" type="forest">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="forest"/>
  </properties>
 </tile>
 <tile id="58" type="cliff">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="cliff"/>
  </properties>
 </tile>
 <tile id="59" type="cliff_face">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="60" type="bridge">
  <properties>
   <property name="terrain" value="water"/>
  </properties>
 </tile>
 <tile id="61" type="bridge_v">
  <properties>
   <property name="terrain" value="water"/>
  </properties>
 </tile>
 <tile id="62" type="tree_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="63" type="tree_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="64" type="tree_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="65" type="tree_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="66" type="pine_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="67" type="pine_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="68" type="bush">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="69" type="rock">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="70" type="flowers">
 </tile>
 <tile id="71" type="tall_grass">
 </tile>
 <tile id="72" type="reeds">
 </tile>
 <tile id="73" type="fence">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="74" type="fence_left">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="75" type="fence_right">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="76" type="sign">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="77" type="stones">
 </tile>
 <tile id="78" type="town_mark_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="79" type="town_mark_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="80" type="town_mark_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="81" type="town_mark_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="82" type="town_mark_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="83" type="town_mark_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="84" type="town_mark_6">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="85" type="town_mark_7">
 </tile>
 <tile id="86" type="town_mark_8">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="87" type="crypt_mark_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="88" type="crypt_mark_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="89" type="crypt_mark_2">
 </tile>
 <tile id="90" type="crypt_mark_3">
 </tile>
 <tile id="91" type="tower_mark_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="92" type="tower_mark_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="93" type="tower_mark_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="94" type="tower_mark_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="95" type="tower_mark_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="96" type="tower_mark_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="97" type="cliff_stair_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="98" type="cliff_stair_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="99" type="harbour_mark_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="100" type="harbour_mark_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="101" type="harbour_mark_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="102" type="harbour_mark_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="103" type="harbour_mark_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="104" type="harbour_mark_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="105" type="harbour_mark_6">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="106" type="harbour_mark_7">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="107" type="harbour_mark_8">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
</tileset>
